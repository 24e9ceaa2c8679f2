/*
 * Creates the HUD's parts, places them by HudLayout and brings them in with a slide. OnEnable
 * starts the landscape entrance, and HudPresenter calls ChangeHudOrientation when the screen
 * settings change, which may replace that entrance with the portrait one. _entrance holds the
 * running entrance, so that ending it stops its waits and its slide before another takes over.
 * Present alone sets how visible the HUD is and how far its cards are shifted.
 * OnTransitionCompleted follows each finished entrance, and each change that needs none.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud.Cards;
using Backgammon.Client.Match.Hud.Settings;
using Backgammon.Client.Match.Hud.Toggles;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud;

/// <summary>Holds the HUD's parts in a column beside the board or in bands above and below it, and slides them in.</summary>
public sealed class HudView : Node, IHudView
{
    private const float EnterSeconds = 0.5f;
    private const int EntranceDelayMs = 300;
    private const float LandscapeTravel = 265;
    private const float PortraitTravel = 200;

    private readonly IGameState _state;
    private readonly ICameraView _camera;
    private readonly AvatarView _opponent;
    private readonly AvatarView _local;
    private readonly SettingsView _settings;
    private readonly PrintMatchId _matchId;
    private readonly TogglesPanel _toggles;
    private readonly Row _chat;
    private readonly FastForwardStamp _stamp;
    private Lifetime? _entrance;
    private bool _portrait;
    /// <summary>
    /// Concerns the portrait entrance only, which is played until it has once finished; later turns
    /// show the HUD at once.
    /// </summary>
    private bool _alreadyPositioned;

    public HudView(IGameState state, ICameraView camera, IChatPanelView chat)
    {
        (_state, _camera) = (state, camera);
        Add(_settings = App.Create<SettingsView>(this));
        Add(_matchId = App.Create<PrintMatchId>());
        Add(_toggles = App.Create<TogglesPanel>());
        Add(_chat = ChatButtons(chat));

        // The local card comes first, since the bot's picture depends on the avatar looked up before it.
        Add(_local = App.Create<AvatarView>(true));
        Add(_opponent = App.Create<AvatarView>(false));
        // Needs the toggles panel made above, whose auto-move toggle the stamp flies to.
        Add(_stamp = App.Create<FastForwardStamp>(_toggles.AutoMove));
    }

    public event Action? OnTransitionCompleted;

    /// <summary>
    /// Stays true through the wait before the slide as well, until SlideIn or a turn ends the
    /// lifetime.
    /// </summary>
    private bool IsEntering => _entrance is { HasEnded: false };

    /// <summary>
    /// With the orientation unchanged and no entrance running, a HUD already positioned is shown in
    /// full and the event is raised again, so listeners hear of a resize too.
    /// </summary>
    public void ChangeHudOrientation(bool portrait)
    {
        // A resize only moves the parts, and lets a running entrance finish.
        if (!SetLayout(ref _portrait, portrait) && IsEntering)
            return;
        _matchId.Active = !portrait;
        _opponent.IsWide = _local.IsWide = portrait;
        // Ended before the new state is set, or the old slide would go on writing its own alpha
        // and card positions over it.
        _entrance?.End();
        if (portrait && !_alreadyPositioned)
        {
            PositionPortraitHud(WhileEnabled.Restart(ref _entrance)).Forget();
            return;
        }

        // Left hidden until an entrance, a HUD turned back to landscape would stay hidden: the landscape entrance runs only once.
        Present(1, 0);
        Guard.Raise(OnTransitionCompleted);
    }

    public void ShowFFVfx() => _stamp.Play();

    protected override void OnEnable()
    {
        new HudPresenter(_state, this, App.Signals).Enable(WhileEnabled);
        PositionLandscapeHud(WhileEnabled.Restart(ref _entrance)).Forget();
    }

    /// <summary>
    /// Asks for no room of its own; the parts are laid out from the size that the view is given.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Zero;

    protected override void ArrangeContent(SKRect area)
    {
        var layout = HudLayout.For(Size, _portrait);
        Put(_opponent, layout.Opponent);
        Put(_local, layout.Local);
        Put(_settings, layout.Settings);
        Put(_matchId, layout.MatchId);
        Put(_toggles, layout.Toggles);
        Put(_chat, layout.Chat);
        // The stamp gets the board's rectangle, so its centre is the board's centre.
        Put(_stamp, layout.Board);
    }

    private static Row ChatButtons(IChatPanelView chat)
    {
        var texts = Button.Secondary(Texts.Game.Chat, () => chat.OpenChatPanel(ChatPanelType.Text)).WithIcon(Icons.MessageCircle);
        var emojis = Button.IconOnly(Icons.Smile, () => chat.OpenChatPanel(ChatPanelType.Emoji));
        var row = new Row(Theme.SmallGap) { CrossAlign = Align.Stretch };
        row.Add(texts.Large().Sized(null, null).Growing());
        row.Add(emojis.Large().Sized(88, null));
        return row;
    }

    /// <summary>
    /// Measured with exactly the size of its place before it is arranged there, since this node's
    /// own measuring skips its parts.
    /// </summary>
    private static void Put(Node part, SKRect place)
    {
        part.Measure(new Vector2(place.Width, place.Height));
        part.Arrange(place);
    }

    private async Task PositionLandscapeHud(Lifetime entrance)
    {
        // Runs before the first wait, so the HUD is hidden from the start and does not flash up
        // before it slides in.
        Present(0, LandscapeTravel);
        await entrance.Delay(EntranceDelayMs);
        await SlideIn(entrance, LandscapeTravel);
    }

    private async Task PositionPortraitHud(Lifetime entrance)
    {
        Present(0, PortraitTravel);
        var isZoomed = false;
        // Only a zoom after the turn upright brings it in: a resize in landscape zooms too, and would give the portrait places from the landscape layout.
        entrance.Listen(h => _camera.OnZoomCompleted += h, h => _camera.OnZoomCompleted -= h, () => isZoomed = true);
        // The HUD stays hidden until the camera reports its zoom done, because only then is the
        // portrait layout final.
        await entrance.Until(() => isZoomed);
        await SlideIn(entrance, PortraitTravel);
    }

    private async Task SlideIn(Lifetime entrance, float travel)
    {
        var slide = this.Animate(EnterSeconds, progress => Present(progress, travel));
        // Covers an entrance that is cut off: without it the animation would outlive its lifetime.
        entrance.OnEnd(() => slide.Kill());
        await entrance.Until(() => !slide.IsPlaying);
        // Ended before the event, so IsEntering is already false for a listener that changes the
        // orientation in response.
        entrance.End();
        // A finished landscape entrance leaves this as it was, so the first turn to portrait still
        // gets its own.
        _alreadyPositioned |= _portrait;
        Guard.Raise(OnTransitionCompleted);
    }

    /// <summary>
    /// Progress runs from 0, hidden and shifted left by the whole travel, to 1, in place: 0.5 with
    /// a travel of 200 puts the cards at -100. Only at 0 does the HUD let presses through, so the
    /// invisible buttons do not catch them.
    /// </summary>
    private void Present(float progress, float travel)
    {
        (Alpha, PassThrough) = (progress, progress == 0);
        _opponent.Position = _local.Position = new Vector2((progress - 1) * travel, 0);
    }
}
