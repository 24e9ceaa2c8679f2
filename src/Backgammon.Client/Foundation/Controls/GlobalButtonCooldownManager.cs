using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Core;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Locks every clicked button for a moment, so that a double click does its job once.</summary>
public sealed class GlobalButtonCooldownManager : PersistentSingleton<GlobalButtonCooldownManager>
{
    private const int DefaultSeconds = 1;

    // Whole seconds, read once; whether there is a cool-down at all is read at every click.
    private readonly int _cooldownDuration =
        Statics.BtnCooldownInMilliSeconds > 0 ? Statics.BtnCooldownInMilliSeconds / 1000 : DefaultSeconds;

    public async Task HandleCooldown(Pressable button)
    {
        button.IsLocked = true;
        await Lifetime.Wait(_cooldownDuration);
        button.IsLocked = false;
    }

    protected override void OnEnable() => App.Signals.Subscribe<ButtonClicked>(WhileEnabled, click =>
    {
        if (!click.Button.NoCooldown && Statics.BtnCooldownInMilliSeconds > 0)
            HandleCooldown(click.Button).Forget();
    });
}
