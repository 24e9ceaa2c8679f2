using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Scenarios.Lobby;
using Backgammon.Scenarios.Tables;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Simulation;

/// <summary>One seeded match: who plays it, what goes wrong on the way, and what must hold at its end.</summary>
internal sealed partial class FaultRun : IDisposable
{
    private const double MeanSecondsBetweenFaults = 12;
    /// <summary>Time enough for a match of three points from the start position, played through between two slow players.</summary>
    private const double SecondsForTheMatch = 4800;
    private const double SecondsToSettle = 90;
    private const int Coins = 50_000;

    /// <summary>
    /// A player leaves a panel once his game has ended the match on the server's word and his link has been whole for this long, and
    /// four trips over it more; or, where the server has no end to tell, once the server has ended his part and his link has been
    /// whole since for <see cref="SecondsWithoutAnEnd"/>, time enough for his game to connect again and be told.
    /// </summary>
    private const double SecondsLinkedBeforeLeaving = 4;

    private const double SecondsWithoutAnEnd = 60;

    /// <summary>How long the server keeps a finished match to tell a player who was away how it ended.</summary>
    private const double SecondsAnEndIsKept = 120;

    /// <summary>Where SIM_TALLY names a file, each seed adds a line to it of how its match went.</summary>
    private const string TallyVariable = "SIM_TALLY";

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (1920, 1080), (900, 1400), (1600, 1000)];

    private readonly Random _random;
    private readonly World _world;
    private readonly List<SimulatedSeat> _seats = [];
    private readonly List<(DateTimeOffset At, Action Do)> _pending = [];
    private readonly HashSet<int> _matchIds = [];
    private readonly Dictionary<(int Match, int Player), GameEndDTO> _serverEnds = [];
    private readonly List<string> _story = [];
    private readonly int _seed;

    /// <summary>Three seeds in five play their match through, with nothing worse than short stalls and slow links on the way.</summary>
    private readonly bool _isCalm;

    private bool _serverIsUp = true;
    private int _comparisons;
    private bool _hasReachedATurn;
    private int _roundsReached;

    public FaultRun(int seed)
    {
        // Every other seed hashes passwords at the real cost, so that a slow login takes part in the faults.
        (_seed, _random, _world) = (seed, new Random(seed), new World(seed, realPasswordCost: seed % 2 == 1));
        _isCalm = _random.Next(5) < 3;
        var kind = (GameType)_random.Next(3) switch
        {
            GameType.League => GameType.League,
            GameType.Custom => GameType.Custom,
            _ => GameType.Practice,
        };
        var players = kind == GameType.Practice || _random.Next(4) == 0 ? 1 : 2;
        var throughMenus = players == 2 && _random.Next(_isCalm ? 4 : 2) == 0;
        for (var i = 0; i < players; i++)
        {
            var (name, language) = i == 0 ? ("Sara", Language.Persian) : ("Tom", Language.English);
            var client = (throughMenus && kind == GameType.Custom) switch
            {
                true when i == 0 => _world.Vip(name, language),
                true => _world.Guest(name, language),
                false => _world.SignUp(name, language, Coins, account => account with { MatchCount = _random.Next(5) }),
            };
            _seats.Add(new SimulatedSeat(client, new MatchPlayer(client, seed * 7 + i), _world.AccountOf(client).Coin));
        }

        Tell($"{kind} for {players}{(throughMenus ? ", through the menus" : "")}{(_isCalm ? ", calm" : "")}");
        if (kind == GameType.Practice)
            _matchIds.Add(_world.StartPractice(_seats[0].Client).Match.Id);
        else if (throughMenus)
            _matchIds.Add(Meet(kind).Id);
        else
            _matchIds.Add(_world.StartMatch(Terms(kind), [.. _seats.Select(seat => seat.Client)]).Match.Id);

        // The opening, up to the first roll, is where a drop may still call the match off: it is often struck.
        foreach (var seat in _seats)
            seat.NextFault = Now + (!_isCalm && _random.Next(3) == 0 ? TimeSpan.FromSeconds(8 * _random.NextDouble()) : Pause());
    }

    private DateTimeOffset Now => _world.Clock.GetUtcNow();

    public void Play()
    {
        var deadline = Now.AddSeconds(SecondsForTheMatch);
        if (!_isCalm && _random.Next(3) == 0)
            Later(5 + 150 * _random.NextDouble(), RestartServer);
        while (_seats.Any(seat => !seat.IsHome))
        {
            if (Now > deadline)
                throw Failure("The match never reached its end on every screen.");
            RunPending();
            Watch();
            foreach (var seat in _seats.Where(seat => !seat.IsHome))
                Drive(seat);
            if (!_seats.Where(seat => seat is { IsHome: false, IsIdle: false }).Any(Act))
                _world.RunFrame(TestHost.FrameTime);
        }

        // Everyone is at the menu, but a seat that the server still holds may yet be lost: the books are closed only after that.
        while (!HasServerEnded())
        {
            if (Now > deadline)
                throw Failure("Every player is back at the menu, and the server's match still runs.");
            RunPending();
            Watch();
            _world.RunFrame(TestHost.FrameTime);
        }

        Settle();
        Tally();
    }

    public void Dispose() => _world.Dispose();

    private bool Await(Func<bool> condition, double seconds)
    {
        for (var end = Now.AddSeconds(seconds); !condition(); _world.RunFrame(TestHost.FrameTime))
        {
            if (Now > end)
                return false;
        }

        return true;
    }


    /// <summary>Each side has the same few checkers left in its home, so that the race is short. Both sides must see one board.</summary>
    private int[] ShortRace()
    {
        var (point, checkers) = (1 + _random.Next(6), 2 + _random.Next(3));
        return Boards.BoardOf((point, checkers), (Slot.Bar - point, -checkers));
    }

    private MatchTerms Terms(GameType kind)
    {
        var settings = _world.Server.Get<ServerSettings>();
        var terms = kind == GameType.League
            ? MatchTerms.ForLeague(settings.Leagues[_random.Next(Math.Min(3, settings.Leagues.Count))])
            : MatchTerms.ForTable(settings.Matches, fee: 100, prize: 180, rounds: 1 + _random.Next(_isCalm ? 3 : 2), undoOption: _random.Next(2) == 0);
        Tell($"fee {terms.Fee}, {terms.PointsToWin} points, undo {terms.UndoOption}");
        var isShort = _isCalm ? _random.Next(4) != 0 : _random.Next(3) == 0;
        return terms with { StartBoard = isShort ? ShortRace() : Position.Start() };
    }

    /// <summary>The two find each other as players do: by searching the cheapest tier, or at a table that one makes and the other joins.</summary>
    private Server.Matches.Match Meet(GameType kind)
    {
        var (first, second) = (_seats[0].Client, _seats[1].Client);
        if (kind == GameType.League)
        {
            first.OpenTiers();
            second.OpenTiers();
            _world.Wait(1);
            first.Search(LeagueType.League3);
            second.Search(LeagueType.League3);
        }
        else
        {
            second.JoinTable(first.CreateTable(fee: 1000 * (1 + _random.Next(5)), undo: _random.Next(2) == 0));
            first.Click(Texts.FriendGame.Start);
        }

        Array.ForEach([first, second], client => client.WaitForScene(Statics.SceneNames.GamePlay, seconds: 60));
        return _world.Server.Get<MatchDirectory>().Find(first.Id) ?? throw Failure("The players met in no match.");
    }

    /// <summary>Faults come at random moments, a dozen seconds apart on average.</summary>
    private TimeSpan Pause() => TimeSpan.FromSeconds(-MeanSecondsBetweenFaults * Math.Log(1 - _random.NextDouble()));

    private void Later(double seconds, Action action) => _pending.Add((Now.AddSeconds(seconds), action));

    private void RunPending()
    {
        var due = _pending.Where(item => item.At <= Now).ToList();
        _pending.RemoveAll(due.Contains);
        due.ForEach(item => item.Do());
    }

    private void Tell(string what) => _story.Add($"{(Now - TestHost.StartTime).TotalSeconds:F1}s {what}");

    private TestFailure Failure(string message)
    {



        var screens = _seats.Select(seat =>
            $"{seat.Name}: scene {seat.Client.SceneName}, connected {seat.Client.Network.IsConnected()}, showing {string.Join(" | ", seat.Client.ShownTexts.Take(12))}");
        return new TestFailure($"{message}\n{string.Join('\n', screens)}\nWhat happened:\n{string.Join('\n', _story.TakeLast(40))}");
    }

    private static bool Act(SimulatedSeat seat) => seat.Player.IsInMatch && seat.Player.Act();

    /// <summary>Compares the board, ends what has ended, and now and then does something to the player or his link.</summary>
    private void Drive(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (client.SceneName == Statics.SceneNames.MainMenu && !client.FindAll<ResultPanelView>().Any())
        {
            Tell($"{seat.Name} is back at the menu");
            seat.IsHome = true;
            seat.IsIdle = false;
            return;
        }

        seat.LinkedSince = seat.Link is { IsOffline: false, IsStalled: false } ? seat.LinkedSince ?? Now : null;
        if (seat.Player.IsInMatch && client.Get<GameEndHandler>() is var handler && handler != seat.EndHandler)
        {
            seat.EndHandler = handler;
            handler.Processed += end => seat.HasTakenInTheEnd |= end.GameEndReason != GameEndReason.EndOfRound;
        }

        Compare(seat);
        CompareEndOfRound(seat);
        if (!seat.Link.IsOffline && !seat.Link.IsStalled && _random.Next(40) == 0 && client.CanClick(Texts.Game.Reconnect))
        {
            Tell($"{seat.Name} reconnects");
            client.Click(Texts.Game.Reconnect);
        }

        if (_random.Next(25) == 0 && Leave(seat))
            return;
        if (Now < seat.NextFault)
            return;
        seat.NextFault = Now + Pause();
        Fault(seat);
    }

    /// <summary>
    /// A panel that ends the match is left by its button, once the player has looked at it. He waits until his game has had time to
    /// hear the server, whose end is the one to be shown; a panel that he leaves while he can't hear it would prove nothing.
    /// </summary>
    private bool Leave(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (!HasHeardTheEnd(seat))
            return false;
        var (canceled, results) = (client.FindAll<GameCancelPanelView>().Any(), client.FindAll<ResultPanelView>().ToList());
        if (canceled && client.CanClick(Texts.Game.BackToMenu) || results.Count > 0 && client.CanClick(Texts.Game.Continue))
        {
            NoteShownEnd(seat);
            Tell($"{seat.Name} leaves {(results.Count > 0 ? "the result" : "the canceled match")}{(canceled && results.Count > 0 ? ", which also shows the canceled panel" : "")}");
            client.Click(results.Count > 0 ? Texts.Game.Continue : Texts.Game.BackToMenu);
            return true;
        }

        if (client.CanClick(Texts.Connection.ConnectAgain))
        {
            Tell($"{seat.Name} connects again");
            client.Click(Texts.Connection.ConnectAgain);
            return true;
        }

        return false;
    }

    /// <summary>His game has ended the match on the server's word, which an end that it assumed doesn't do, or had time enough to.</summary>
    private bool HasHeardTheEnd(SimulatedSeat seat)
    {
        if (seat is not { LinkedSince: { } linked, EndedAt: { } ended })
            return false;
        var since = Now - (linked > ended ? linked : ended);
        return seat.HasTakenInTheEnd
            ? since >= TimeSpan.FromSeconds(SecondsLinkedBeforeLeaving) + 4 * seat.Link.Latency
            : since >= TimeSpan.FromSeconds(SecondsWithoutAnEnd);
    }

    /// <summary>What the screen shows of the match's end, as the player leaves it.</summary>
    private static void NoteShownEnd(SimulatedSeat seat)
    {
        var (canceled, result) = (seat.Client.FindAll<GameCancelPanelView>().Any(), seat.Client.FindAll<ResultPanelView>().LastOrDefault());
        if (canceled || result is not null)
            seat.Shown = (canceled, result?.Model);
        seat.IsEndForgotten |= seat is { LinkedSince: { } linked, EndedAt: { } ended } && linked - ended > TimeSpan.FromSeconds(SecondsAnEndIsKept);
    }
}
