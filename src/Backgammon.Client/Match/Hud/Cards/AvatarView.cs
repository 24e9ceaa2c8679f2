/*
 * Builds and updates one player's card. Build puts together two rows, identity and standing, and
 * OnEnable starts an AvatarPresenter, which fills them through the IAvatarView setters. IsWide
 * arranges the same two rows for either orientation without rebuilding them. Score and hints
 * change over time in tasks that the setters start and do not await.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud.Timers;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>A player's card: face and turn clock, name, level and coins, and then score, hint lights and colour.</summary>
public sealed class AvatarView(bool localPlayer, IGameState state, GameplayEventManager hub, GameSounds sounds, ICameraView camera)
    : View, IAvatarView
{
    private const int HintPauseMs = 250;
    private const float StandingHeight = 40;
    /// <summary>
    /// The standing row's width on a wide card, which the identity row leaves free at its end.
    /// </summary>
    private const float StandingWidth = 272;

    private readonly Panel _card = new Panel().Padded(Insets.Symmetric(Theme.Padding, 15));
    private readonly Image _avatar = new Image(null, 84).Centered();
    private readonly TextFlag _name = new(TextStyles.Heading) { MinScale = 0.55f };
    private readonly Label _level = new Label(style: TextStyles.Muted).OneLine();
    private readonly CoinAmount _coins = new();
    private readonly ScoreBox _score = new(camera);
    private readonly HintLights _hints = new();
    private readonly Image _piece = new(null, 44);
    private readonly Row _identity = new(12);
    private readonly Row _standing = new(Theme.SmallGap) { Height = StandingHeight, CrossAlign = Align.Stretch };
    /// <summary>
    /// Made in Build, so it is null until then, which LateUpdate allows for.
    /// </summary>
    private TimerView? _timer;
    private AvatarPresenter? _presenter;

    public bool LocalPlayer => localPlayer;

    /// <summary>One long row, for the portrait bands.</summary>
    public bool IsWide
    {
        get;
        set
        {
            field = value;
            // When wide, both rows share one line, so the identity row stops short by the standing
            // row's width and a padding. Otherwise the standing row sits at the bottom and needs
            // no room at the side.
            _identity.Aligned(null, Align.Start).Spaced(new Insets(End: value ? StandingWidth + Theme.Padding : 0));
            _standing.Aligned(value ? Align.End : null, value ? Align.Center : Align.End).Width = value ? StandingWidth : null;
        }
    }

    public void SetAvatar(string avatarId, bool isBot) => _avatar.Picture = SeatPictures.Avatar(avatarId, isBot);

    public void SetName(string flagCode, string playerName) => _name.Setup(flagCode, playerName);

    /// <summary>
    /// The skin depends on the colour too, so the picture is looked up from the state each time.
    /// </summary>
    public void SetPieceColor(int color) => _piece.Picture = BoardSkins.Of(state.CheckerSkinOf(color)).Checker(color);

    public void SetLevel(int level) => _level.Text = level;

    public void SetCoin(int coin) => _coins.Amount = coin;

    public void SetScore(int score) => _score.SetScore(score).Forget();

    public void UpdateHintLightsAfterReconnect(int hints) => _hints.Keep(hints);

    public void SetHintNumber(int hints) => PutOutHints(hints).Forget();

    protected override Node Build()
    {
        // The value is already false, but the setter has to run once to align the two rows.
        IsWide = false;
        _timer = App.Create<TimerView>(localPlayer);
        _identity.Add(new Stack { _timer, _avatar });
        _identity.Add(new Column(4)
        {
            _name.Sized(null, 36),
            new Row(7) { new Image(Badges.LevelIcon, 25), _level }.Sized(null, 30),
            _coins.Sized(null, 32),
        }.Growing());
        _standing.AddRange([_score.Growing(), _hints.Growing(), _piece]);
        _card.AddRange([_identity, _standing]);
        return _card;
    }

    protected override void OnEnable()
    {
        // A match of a single round has no score to show. The presenter below is made once and
        // kept, but it is enabled anew each time, since its listeners end with WhileEnabled.
        _score.Active = state.MaxRoundNumber > 1;
        (_presenter ??= new AvatarPresenter(state, this, localPlayer, hub, App.Localizer)).Enable(WhileEnabled);
    }

    /// <summary>
    /// Read each frame, so the card's trim follows the clock without an event.
    /// </summary>
    protected override void LateUpdate() => _card.IsTrimmed = _timer is { IsRunning: true };

    /// <summary>
    /// From three lights to one, the first goes out at once and the second 250 ms later. Lit is
    /// read again on each pass, so overlapping runs never put out a light below their own count.
    /// </summary>
    private async Task PutOutHints(int hints)
    {
        // The lights above the count go too, one after another, or a count that fell by two would leave a light for a spent hint.
        while (_hints.Lit > Math.Max(0, hints))
        {
            _hints.PutOutLast();
            sounds.Play(SoundEffects.Hint);
            await Lifetime.Delay(HintPauseMs);
        }
    }
}
