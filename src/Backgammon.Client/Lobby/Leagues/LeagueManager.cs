/*
 * Shows the stake tiers as cards and ties them to the search, offers and chat. Awake registers the
 * screen and hooks the end of a search, BuildContent makes the cards, and Start runs the chat
 * service and may begin a first game unasked. A card's click goes to PlayGameForLeague while its
 * tier is open and to ShowDialogMustPlayMoreGames while it is locked.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leagues.Search;
using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Social.Chat;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Lobby.Leagues;

/// <summary>The screen of the three stake tiers, from which the search for a match starts.</summary>
public sealed partial class LeagueManager(
    PlayerProfile profile, LeagueData leagueData, FindMatchManagr search, EventBasedAnnouncementController offers, NetworkManager network,
    CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens, IPreferences preferences, IAnalytics analytics,
    CustomGameSettings table, LeaveCustomGameView.Factory leaveTable, ChatView chat, IChatServiceFactory chatServices, Localizer localizer)
    : MenuScene(Texts.League.Title), ILeagueScreen, ILeagueLobby, ISpecialGameplayReceiver
{
    /// <summary>
    /// Sets how long the hint counts down, and is also the match count that ChooseKindOfGame must
    /// see passed before it suggests a video.
    /// </summary>
    private const int MatchesOfABeginner = 3;

    /// <summary>
    /// LEAG_HINT1 is not among these, as it takes a number and is shown to beginners alone.
    /// </summary>
    private static readonly TextKey[] Hints = [Texts.Game.LEAG_HINT2, Texts.Game.LEAG_HINT3, Texts.Game.LEAG_HINT4, Texts.Game.LEAG_HINT5];

    private readonly Label _hint = new Label(style: TextStyles.Muted).OneLine();
    private Text _mustPlayText = Text.Empty;

    /// <summary>
    /// With 1 match played this is 2; from the third match on it is 0 or negative, so callers test
    /// for more than 0.
    /// </summary>
    private int MatchesToGo => MatchesOfABeginner - profile.MatchCount;

    public bool IsFindMatchActive() => search.IsShowing;

    public void ShowAlertDialog(Text message)
    {
        // Cancelled first, so that no search goes on behind the notice.
        search.CancelSearch();
        scenes.OpenDialog(new LeagueNotice(Texts.League.NoMatchTitle, Illustrations.Search, message));
    }

    public void ErrorToFindMatch()
    {
        LocalizationManager.ShowLocalizedToast(Texts.Toast.MATCH_ERROR);
        search.CancelSearch();
    }

    public void ShowDialogMustPlayMoreGames()
    {
        sounds.PlaySimpleClickSound();
        if (MatchesToGo > 0)
            _mustPlayText = Texts.MainMenu.PRO_COUNT.With(MatchesToGo);
        scenes.OpenDialog(new LeagueNotice(Texts.League.LockedTitle, Illustrations.Lock, _mustPlayText));
    }

    protected override void Awake()
    {
        screens.Register(this, Lifetime);
        // Undoes the withholding of the entry coins that PlayNormalGameForLeague set when the
        // search began.
        search.Ended += () => TopBar.Counter.Withheld = 0;
        // PlayNormalGameForLeague also left the chat room, so the end of a search joins it again.
        search.Ended += chat.Rejoin;
        // The chat view is told not to run the service, because Start does so for the lifetime of
        // the screen.
        chat.AddTo(this, runsService: false);
        AddRange([search, offers]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Runs each time the screen is enabled, since the match count may have changed meanwhile.
        // A change of language writes the hint again too, and may pick another one.
        ShowTexts();
        WhileEnabled.Listen<Action<Locale>>(h => localizer.SelectedLocaleChanged += h, h => localizer.SelectedLocaleChanged -= h, _ => ShowTexts());
    }

    /// <summary>
    /// Select passes each league's position to BuildTier as its place, so the order of
    /// CheapestFirst decides the look of the cards: 0 is the cheapest.
    /// </summary>
    protected override Node BuildContent() => new Column(Theme.Padding)
    {
        new Row(40) { Tiers.CheapestFirst.Select(BuildTier) }.Aligned(Align.Center).Growing(),
        new Node { BuildHint().Centered() }.Sized(null, Theme.ControlHeight).Spaced(chat.FootRoom),
    };

    protected override void Start()
    {
        chatServices.RunFor(Lifetime);
        // While the stored count is 0, the player is taken straight to League3, through the same
        // checks as a click.
        if (preferences.GetInt(PrefKeys.TutorialsCompleted) == 0)
            PlayGameForLeague(LeagueType.League3);
    }

    protected override void OnDestroy() => network.LeaveChatRoomRequest();

    private LeagueRankButtonView BuildTier(LeagueType league, int place)
    {
        var (tier, view) = (leagueData.Item(league), new LeagueRankButtonView(league, place, ShowDialogMustPlayMoreGames));
        view.Setup(
            Texts.Game.LEAG_ENTERANCE.With(tier.Entry), Texts.Game.LEAG_PRIZE.With(tier.Prize), Texts.Game.LEAG_ROUND.With(tier.MinRound),
            tier.TurnTime, () => PlayGameForLeague(league));
        // The same limit that PlayGameForLeague tests: a tier with a limit of 10 opens at 10
        // matches. It is read once, when the card is built.
        view.Activate(profile.MatchCount >= tier.LimitMatchCount);
        return view;
    }

    private Well BuildHint()
    {
        var line = new Row(Theme.Padding) { new Icon(Icons.Lightbulb, color: Palette.Brass), _hint };
        return new Well(radius: 24) { line }.Padded(Insets.Symmetric(Theme.Gap, 0)).Sized(null, Theme.ControlHeight);
    }

    /// <summary>
    /// Next excludes its upper bound, so the four hints are drawn by index 0 to 3.
    /// </summary>
    private void ShowTexts() =>
        _hint.Text = MatchesToGo > 0 ? Texts.Game.LEAG_HINT1.With(MatchesToGo) : Hints[App.Random.Next(Hints.Length)];
}
