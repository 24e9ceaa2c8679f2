/*
 * Lays out a picture, a message and a row of buttons for a caller to show. The buttons' own
 * handlers have to close the dialog, as nothing here does it for them.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Network.Status;

/// <summary>A picture and a message that only one of its buttons takes away.</summary>
public sealed class StatusDialog : Dialog
{
    public const float PictureHeight = 160;

    private readonly Column _content;

    public StatusDialog(Text title, IPicture picture, Text message, params Button[] buttons) : base(title)
    {
        // A caller may override this: GameStatusManager sets it to true, which lets the back key
        // close the dialog.
        IsDismissible = false;
        _content = new Column(Theme.Padding)
        {
            new Image(picture) { Height = PictureHeight },
            new Label(message) { MaxLines = 8, Margin = new(Bottom: Theme.SmallGap) },
            new Row(Theme.Padding) { buttons },
        };
    }

    protected override float WindowWidth => 520;

    protected override Node Build() => _content;
}
