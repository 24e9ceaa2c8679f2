using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Closes a match: the verdict, the players and the rewards enter in turn, and then the way back to the menu.</summary>
public sealed class ResultPanelView : View
{
    private const float WindowWidth = 640;
    private const float EmblemHeight = 168;
    private const int BeatMs = 300;
    private const int ButtonAfterMs = 500;
    private const float RaysSeconds = 14;
    private const float RaysFadeSeconds = 0.5f;

    // Gold on gold would lose the emblem in the rays.
    private static readonly DrawnPicture DarkHeart = new(100, 100, canvas =>
        canvas.Circle(50, 50, 50, Brush.Radial(Palette.Deep, Palette.Deep.Fade(0.9f), Palette.Deep.Fade(0)).Stops(0, 0.45f, 1)));

    private readonly ResultPanelPresenter _presenter;
    private readonly GameSounds _sounds;
    private readonly Stack _window = new Stack().Sized(WindowWidth, null).Centered();
    private readonly Image _shade = Image.Fill(Backdrops.Ground);
    private readonly Image _rays = new(Backdrops.Rays, 760);
    private readonly Particles _confetti = Sparks.Confetti();
    private readonly Image _banner;
    private readonly ResultRibbon _ribbon;
    private readonly ResultPlayers _players;
    private readonly ResultRewards _rewards;
    private readonly WinStamp _stamp;
    private readonly Button _exit;

    public ResultPanelView(ResultPanelModel model, ResultPanelPresenter presenter, GameSounds sounds)
    {
        (Model, _presenter, _sounds) = (model, presenter, sounds);
        (SortOrder, TakesPointer) = ((int)PanelOrder.Result, true);
        _banner = new Image(model.Won ? Emblems.Win : Emblems.Loss) { Height = EmblemHeight };
        _ribbon = new ResultRibbon(model.Won ? Texts.Game.YouWon : Texts.Game.YouLost, model.Won, width: 440) { Alpha = 0 };
        _players = new ResultPlayers(model);
        _rewards = new ResultRewards(model, sounds);
        _stamp = new WinStamp(model, size: 176);
        _exit = Button.Primary(Texts.Game.Continue, presenter.OnExitClicked).Large().Sized(280, Theme.LargeControlHeight);
        (_exit.Alpha, _exit.Interactable, _rays.Active, _rays.Alpha) = (0, false, model.Won, 0);
    }

    public ResultPanelModel Model { get; }

    /// <summary>The pictures of the panel that are read from files.</summary>
    internal static CachedPicture[] Drawings => [Emblems.Laurel, Emblems.Loss, Treasure.Crown, Treasure.Trophy, Treasure.Star];

    protected override Node Build()
    {
        var card = new Panel(Theme.DialogRadius)
        {
            new Column(12) { _players, _rewards, _exit.Spaced(new Insets(Top: Theme.SmallGap)) },
            new Label((int)Model.GameEndReason, TextStyles.Caption).Colored(Palette.Line).Aligned(Align.End, Align.End),
        };
        _window.AddRange(
        [
            new Stack { _rays.Centered(), new Image(DarkHeart, 320).Centered() }.Sized(null, EmblemHeight).Aligned(null, Align.Start),
            card.Trimmed().Padded(new Insets(Theme.Gap, 52, Theme.Gap, 20)).Spaced(new Insets(Top: EmblemHeight + 20)),
            _banner.Aligned(Align.Center, Align.Start),
            _ribbon.Aligned(Align.Center, Align.Start).Spaced(new Insets(Top: EmblemHeight - 10)),
            _stamp.Aligned(Align.End, Align.Start).Spaced(new Insets(Top: 20, End: -20)),
            _confetti.Sized(null, 2 * EmblemHeight).Aligned(null, Align.Start),
        ]);
        return new Stack { _shade, _window };
    }

    protected override void OnEnable()
    {
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.first_end_game_dialog_shown);
        Enter().Forget();
    }

    protected override void OnPointerDown(PointerEvent pointer) => _rewards.Skip();

    protected override bool OnBackKey()
    {
        if (_exit.Interactable)
            _presenter.OnExitClicked();
        return true;
    }

    private async Task Enter()
    {
        // The pictures at rest are painted on other threads while the entrance starts, which then only copies and stretches them.
        (_shade.Alpha, _window.Alpha) = (0, 0);
        _ = _window.PreparePictures();

        _sounds.Play(Model.Won ? SoundEffects.WinGame : SoundEffects.LoseGame);
        _ = _shade.FadeTo(1, 0.35f);
        _window.PopIn(fadeSeconds: 0.35f, punch: 0.3f);
        _players.PopIn();
        _ = _banner.SlamIn(from: 2.5f, fadeSeconds: 0.2f);
        _sounds.Play(SoundEffects.StampEnter);
        _stamp.Enter(_sounds);
        await Lifetime.Delay(BeatMs);

        _ribbon.PopIn();
        if (Model.Won)
        {
            _confetti.Burst(140);
            // The prize opens once the verdict has landed.
            _ = _rays.FadeTo(1, RaysFadeSeconds);
            _ = _rays.RotateTo(120, RaysSeconds);
        }
        await Lifetime.Delay(BeatMs);

        _rewards.ShowBaseRewards();
        await Lifetime.Delay(ButtonAfterMs);

        _exit.PopIn(fadeSeconds: 0.25f, punchSeconds: 0.25f);
        _exit.Interactable = true;
        await _rewards.ShowExtras();
    }
}
