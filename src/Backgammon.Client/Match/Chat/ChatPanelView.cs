/*
 * Offers canned messages and emojis on a sheet that slides over a dimmed match. One value,
 * _presence, runs from 0 (away) to 1 (fully in) and drives both the sheet's offset and the shade.
 * OpenChatPanel and CloseChatPanel animate it through SlideTo. Both lists report a choice to Send,
 * which passes it to the hub and closes the panel.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Match;
using SkiaSharp;

namespace Backgammon.Client.Match.Chat;

/// <summary>Slides in from the HUD's side with the canned messages or the emojis. Sending one closes it.</summary>
public sealed class ChatPanelView : Node, IChatPanelView
{
    private const float EnterSeconds = 0.3f;
    private const float SheetWidth = 440;
    private const float SheetHeight = 672;
    private const float Dimming = 0.5f;

    private readonly GameplayEventManager _hub;
    private readonly Panel _sheet = new Panel(Theme.DialogRadius).Trimmed().Sized(SheetWidth, SheetHeight).Spaced(HudRoom.Margin);
    private readonly Tabs _tabs;
    private readonly TextPanelView _texts;
    private readonly EmojiListView _emojis;
    private Tween? _slide;
    private float _presence;

    /// <summary>
    /// The panel adds itself to the panel layer and starts inactive, so it only has to be created
    /// and later opened.
    /// </summary>
    public ChatPanelView(GameplayEventManager hub, GameLayers layers)
    {
        (_hub, _sheet.TakesPointer) = (hub, true);
        (Active, TakesPointer, SortOrder) = (false, true, (int)PanelOrder.Chat);
        // The tab's index is cast to ChatPanelType and back again on opening, so the order of the
        // tabs must match the enum's values.
        _tabs = new Tabs([Texts.Game.Messages, Texts.Game.Emojis], tab => OpenChatPanel((ChatPanelType)tab));
        Action<ChatPanelDto> send = Send;
        _texts = App.Create<TextPanelView>(send);
        _emojis = App.Create<EmojiListView>(send);
        _sheet.Add(new Column(12)
        {
            new Row(Theme.SmallGap) { _tabs.Growing(), Button.IconOnly(Icons.X, CloseChatPanel) },
            new Image(Ornaments.Band) { Stretches = true, Height = Ornaments.BandHeight },
            _texts.Growing(),
            _emojis.Growing(),
        });
        Add(_sheet);
        layers.Panels.Add(this);
    }

    /// <summary>
    /// While sliding out the panel is still active but lets the pointer through, and that counts as
    /// closed.
    /// </summary>
    public bool IsOpen => Active && !PassThrough;

    public void OpenChatPanel(ChatPanelType type)
    {
        // Reopened on its way out it starts afresh: kept as it was, the list that had just sent would take no more taps.
        if (!IsOpen)
            Active = false;
        _tabs.Select((int)type);
        (_texts.Active, _emojis.Active) = (type == ChatPanelType.Text, type == ChatPanelType.Emoji);
        // Worked out at each opening, so a screen turned since the last one gets the right
        // alignment.
        _sheet.Aligned(IsRightToLeft ? Align.End : Align.Start, ScreenManager.IsScreenOrientationPortrait ? Align.End : Align.Center);
        (Active, PassThrough) = (true, false);
        // Reopened halfway out, the sheet goes on from where it is instead of jumping to the
        // start.
        Present(_presence);
        SlideTo(1).SetEase(Ease.OutCubic);
    }

    public void CloseChatPanel()
    {
        // Set at once, so the match takes input during the slide; Active falls only when the slide
        // is complete, to keep the panel visible until then.
        PassThrough = true;
        SlideTo(0).SetEase(Ease.InCubic).OnComplete(() => Active = false);
    }

    protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, SKColors.Black.Fade(Dimming * _presence));

    private void Send(ChatPanelDto message)
    {
        _hub.SendChat(message);
        CloseChatPanel();
    }

    private Tween SlideTo(float presence)
    {
        // Two slides would both write _presence, and a closing one left running would switch off a
        // panel that has just been reopened.
        _slide?.Kill();
        return _slide = this.Animate(() => _presence, Present, presence, EnterSeconds);
    }

    private void Present(float presence)
    {
        // The shade covers the whole window: unless all of it is drawn again, a still scene shades only where the sheet went.
        SetVisual(ref _presence, presence);
        // At 0 the sheet is shifted by its full width and both margins, at 0.5 by half of that,
        // and at 1 not at all.
        _sheet.Position = new Vector2((presence - 1) * (SheetWidth + 2 * HudRoom.Margin), 0);
    }
}
