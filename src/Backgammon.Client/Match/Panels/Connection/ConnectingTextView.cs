/*
 * Shows a fixed label beside a second one, whose text a loop started in OnEnable rewrites until
 * the WhileEnabled lifetime ends.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Panels.Connection;

/// <summary>"Connecting", followed by dots that come and go.</summary>
public sealed class ConnectingTextView : Row
{
    private const int StepMs = 400;
    private const int MostDots = 3;

    private readonly Label _dots = new Label(style: TextStyles.Subheading).OneLine().Sized(24, null);

    public ConnectingTextView() => AddRange([new Label(Texts.Game.CHAT_CONNECTING, TextStyles.Subheading), _dots]);

    protected override void OnEnable() => PlayIdleAnimation(WhileEnabled).Forget();

    private async Task PlayIdleAnimation(Lifetime shown)
    {
        _dots.Text = Text.Empty;
        // The count runs 0, 1, 2, 3 and then (3 + 1) % 4 = 0, so each round has one blank step.
        // The first dot appears after two steps, 800 ms.
        for (var count = 0; !shown.HasEnded; count = (count + 1) % (MostDots + 1))
        {
            await shown.Delay(StepMs);
            _dots.Text = new string('.', count);
        }
    }
}
