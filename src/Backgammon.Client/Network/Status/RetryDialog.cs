/*
 * Shows a picture, a status line and a spinner while the connection is being restored. The line is
 * redrawn by a loop that starts on each enable and runs under the WhileEnabled lifetime.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Network.Status;

/// <summary>Says that the game is reconnecting, with dots that grow.</summary>
public sealed class RetryDialog : Dialog
{
    private const int DotMilliseconds = 500;
    private const int MaxDots = 3;

    private readonly Label _status = new(style: TextStyles.Subheading);

    /// <summary>
    /// GameStatusManager sets IsDismissible to true before showing the dialog, so this value holds
    /// only until then.
    /// </summary>
    public RetryDialog() : base(Texts.Connection.RetryTitle) => IsDismissible = false;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.NoConnection) { Height = StatusDialog.PictureHeight },
        _status,
        new Spinner(40).Aligned(Align.Center),
    };

    protected override void OnEnable() => ShowDots(WhileEnabled).Forget();

    private async Task ShowDots(Lifetime lifetime)
    {
        // Counts 0, 1, 2, 3 and then 0 again, as (3 + 1) % 4 is 0. Only the lifetime behind the
        // delay stops it.
        for (var count = 0; ; count = (count + 1) % (MaxDots + 1))
        {
            // The unseen dots in front keep the words centred.
            var dots = new string('.', count);
            _status.Text = Text.Format($"<color=#00000000>{dots}</color>{{0}}{dots}", Texts.TABLE1.TRYING_RECON);
            await lifetime.DelayRealtime(DotMilliseconds);
        }
    }
}
