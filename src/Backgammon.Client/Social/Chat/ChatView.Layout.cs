/*
 * Builds the collapsed bar and the room window in the same corner and animates the change between
 * them. Build runs the layout once; after that, ShownWhen conditions read the controller, the lock
 * and IsChatOpen to decide what is visible. The click handler flips IsChatOpen before it calls
 * Slide, which takes its direction from that value.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Social.Chat.Panels;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Chat;

public sealed partial class ChatView
{
    private const float BoxWidth = 432;
    private const float BoxHeight = 600;
    private const float SlideSeconds = 0.22f;
    private const float SlideDistance = 48;

    /// <summary>
    /// Starts transparent and hidden, as Slide leaves it after closing, so the first opening fades
    /// in like the later ones.
    /// </summary>
    private readonly Panel _window = new Panel(Theme.DialogRadius) { TakesPointer = true, Alpha = 0 }.Trimmed().Hidden();

    /// <summary>What a screen's foot keeps free for the bar.</summary>
    public Insets FootRoom => new(End: IsAvailable ? BoxWidth + Theme.Gap : 0);

    private bool HasMessages => controller.Messages.Rows.Count > 0;

    private bool IsBlocked => controller.BlockPanel.Active;

    protected override Node Build()
    {
        _window.Add(BuildRoom());
        // The same offset that Slide uses for the closed state, so the first opening travels the
        // full 48.
        _window.Position = new Vector2(0, SlideDistance);
        var corner = new Node { BuildBar().ShownWhen(() => !IsChatOpen), _window.Sized(null, BoxHeight) };
        return corner.Sized(BoxWidth, null).Aligned(Align.End, Align.End).Spaced(new Insets(End: Theme.Margin, Bottom: Theme.Gap));
    }

    private Row BuildBar() => new Row(12)
    {
        new Well(radius: 24)
        {
            // With no messages and no connection under way, neither child shows, and the well's
            // minimum height keeps the bar from shrinking.
            controller.Preview.ShownWhen(() => HasMessages && !controller.IsConnecting),
            new ChatStatusLine().ShownWhen(() => controller.IsConnecting),
        }.Padded(0).With(well => well.MinHeight = Theme.ControlHeight).Growing(),
        Toggling(Button.Secondary(Texts.Chat.Open, OnBtnHideChatBox_Click).WithIcon(Icons.MessageCircle)).Sized(128, Theme.ControlHeight),
    }.With(bar => bar.CrossAlign = Align.End).Aligned(null, Align.End);

    /// <summary>
    /// The foot holds one of three things: the block panel if the player is blocked, else the lock
    /// if he is not a VIP, else the input line. Its fixed height keeps the message list from
    /// jumping when they change places.
    /// </summary>
    private Column BuildRoom() => new(12)
    {
        new Row(12)
        {
            new Icon(Icons.MessagesSquare, 28, Palette.Brass),
            new Label(Texts.Chat.Title, TextStyles.Heading).OneLine().Growing(),
            Toggling(Button.IconOnly(Icons.ChevronDown, OnBtnHideChatBox_Click)).Small(),
        },
        new Image(Ornaments.Band) { Stretches = true, Height = Ornaments.BandHeight },
        new Well
        {
            new Column(Theme.SmallGap) { controller.Messages.Growing(), new ChatStatusLine().ShownWhen(() => controller.IsConnecting) },
        }.Padded(Theme.SmallGap).Growing(),
        new Node
        {
            controller.Input.ShownWhen(() => !_isLocked && !IsBlocked),
            BuildLock().ShownWhen(() => _isLocked && !IsBlocked),
            controller.BlockPanel,
        }.Sized(null, Theme.ControlHeight),
    };

    private Row BuildLock() => new(12)
    {
        new Icon(Icons.Lock, color: Palette.Brass),
        new Label(Texts.Chat.VipOnly, TextStyles.Caption) { MaxLines = 2 }.Growing(),
    };

    /// <summary>
    /// Lets the chat be opened and closed again without delay; Slide copes with a change of
    /// direction midway.
    /// </summary>
    private static Button Toggling(Button button) => button.With(_ => button.NoCooldown = true);

    private void Slide()
    {
        // Stops a slide in progress where it is, so the new one carries on from there and the old
        // completion cannot act on it.
        _window.KillTweens();
        (_window.Active, _window.PassThrough) = (true, !IsChatOpen);
        _window.MoveTo(new Vector2(0, IsChatOpen ? 0 : SlideDistance), SlideSeconds).SetEase(Ease.OutCubic);
        // The window stays active while it fades out and is switched off only at the end. After an
        // opening the same callback leaves it on.
        _window.FadeTo(IsChatOpen ? 1 : 0, SlideSeconds).OnComplete(() => _window.Active = IsChatOpen);
    }
}
