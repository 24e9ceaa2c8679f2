using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Signals;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Leagues.Search;

/// <summary>Covers its scene while the server looks for an opponent, presents the one it finds, and opens the match.</summary>
public sealed class FindMatchManagr(
    PlayerProfile profile, LeagueData leagueData, NetworkManager network, CustomSceneManager scenes, BaseSoundManager sounds,
    AnalyticsManager analytics, OpenScreens screens) : Node, IMatchSearch
{
    private const string LogRule = "=============================";

    private readonly SearchStage _stage = new(sounds);
    private Phase _phase;

    /// <summary>The panel has been hidden with no match to show for it.</summary>
    public event Action? Ended;

    private enum Phase
    {
        Idle,
        Searching,
        Requested,
        Found,
    }

    /// <summary>Until a tier is chosen, as for a search by a friend's id, the cheapest.</summary>
    public LeagueType SelectedLeague { get; private set; } = LeagueType.League3;

    /// <summary>The only opponent to accept, or 0 for anyone.</summary>
    public int FriendId { get; private set; }

    public bool IsShowing => _phase != Phase.Idle;

    public void Open(LeagueType league, int friendId = 0)
    {
        if (IsShowing)
            return;

        (SelectedLeague, FriendId, _phase) = (league, friendId, Phase.Searching);
        _stage.ShowSearching(profile, leagueData.Item(league));
        sounds.PlayFindMatchMusic();
        SendAfterDelay().Forget();
    }

    public void OpenLevelScene(FindMatchModel match)
    {
        if (_phase == Phase.Idle)
            network.IsGameStarting = false;

        // The answer to a canceled search is let go: with no word from this client the server drops that match, free of charge.
        if (_phase != Phase.Requested)
            return;

        _phase = Phase.Found;
        analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.first_match_making_completed);
        EnterMatch(match).Forget();
    }

    /// <summary>Does nothing once an opponent is found, as the player is seated by then.</summary>
    public void CancelSearch()
    {
        if (_phase is Phase.Idle or Phase.Found)
            return;

        // Left set, it would turn every invitation away for the rest of the run.
        (_phase, _stage.Active, network.IsGameStarting) = (Phase.Idle, false, false);
        Ended?.Invoke();
    }

    protected override void Awake()
    {
        screens.Register(this, Lifetime);
        _stage.CancelButton.Clicked += CancelSearch;
        Add(_stage.Hidden());

        // The server forgets a search when the connection goes, so no answer would ever come.
        App.Signals.Subscribe<ConnectionLost>(Lifetime, _ => CancelSearch());
    }

    protected override bool OnBackKey() => IsShowing;

    private async Task SendAfterDelay()
    {
        network.IsGameStarting = true;
        await _stage.WhileEnabled.Wait(Statics.TimeForCancelFindMatch);
        _phase = Phase.Requested;
        network.SendFindMatchRequest((int)SelectedLeague, Statics.EnableSpecialGamePlay, FriendId);
        Log.Info("Start Match Making");
        Log.Info(LogRule);
        analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.first_match_making_started);
    }

    private async Task EnterMatch(FindMatchModel match)
    {
        await _stage.PresentOpponent(match);
        sounds.StopBGMusic();
        Log.Info("Starting Game");
        Log.Info(LogRule);
        scenes.OpenScene(Statics.SceneNames.GamePlay);
    }
}
