using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Input;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Scenarios.Lobby;
using Backgammon.Scenarios.Tables;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;
using Backgammon.Testing;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Simulation;

/// <summary>One seeded match: who plays it, what goes wrong on the way, and what must hold at its end.</summary>
internal sealed class FaultRun : IDisposable
{
    private const double MeanSecondsBetweenFaults = 12;
    private const double SecondsForTheMatch = 2400;
    private const double SecondsToSettle = 90;
    private const int Coins = 50_000;

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768), (1920, 1080), (900, 1400), (1600, 1000)];

    private readonly Random _random;
    private readonly World _world;
    private readonly List<SimulatedSeat> _seats = [];
    private readonly List<(DateTimeOffset At, Action Do)> _pending = [];
    private readonly HashSet<int> _matchIds = [];
    private readonly List<string> _story = [];
    private bool _serverIsUp = true;
    private int _comparisons;

    public FaultRun(int seed)
    {
        _random = new Random(seed);
        // Every other seed hashes passwords at the real cost, so that a slow login takes part in the faults.
        _world = new World(seed, realPasswordCost: seed % 2 == 1);
        var kind = (GameType)_random.Next(3) switch
        {
            GameType.League => GameType.League,
            GameType.Custom => GameType.Custom,
            _ => GameType.Practice,
        };
        var players = kind == GameType.Practice || _random.Next(4) == 0 ? 1 : 2;
        var throughMenus = players == 2 && _random.Next(2) == 0;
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

        Tell($"{kind} for {players}{(throughMenus ? ", through the menus" : "")}");
        if (kind == GameType.Practice)
            _matchIds.Add(_world.StartPractice(_seats[0].Client).Match.Id);
        else if (throughMenus)
            _matchIds.Add(Meet(kind).Id);
        else
            _matchIds.Add(_world.StartMatch(Terms(kind), [.. _seats.Select(seat => seat.Client)]).Match.Id);

        // The opening, up to the first roll, is where a drop may still call the match off: it is often struck.
        foreach (var seat in _seats)
            seat.NextFault = Now + (_random.Next(3) == 0 ? TimeSpan.FromSeconds(8 * _random.NextDouble()) : Pause());
    }

    private DateTimeOffset Now => _world.Clock.GetUtcNow();

    public void Play()
    {
        var deadline = Now.AddSeconds(SecondsForTheMatch);
        if (_random.Next(3) == 0)
            Later(5 + 150 * _random.NextDouble(), RestartServer);
        while (_seats.Any(seat => !seat.IsHome))
        {
            if (Now > deadline)
                throw Failure("The match never reached its end on every screen.");
            RunPending();
            foreach (var seat in _seats.Where(seat => !seat.IsHome))
                Drive(seat);
            if (!_seats.Where(seat => seat is { IsHome: false, IsIdle: false }).Any(Act))
                _world.RunFrame(TestHost.FrameTime);
        }

        Settle();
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
            : MatchTerms.ForTable(settings.Matches, fee: 100, prize: 180, rounds: 1 + _random.Next(2), undoOption: _random.Next(2) == 0);
        Tell($"fee {terms.Fee}, {terms.PointsToWin} points, undo {terms.UndoOption}");
        return terms with { StartBoard = _random.Next(3) == 0 ? ShortRace() : Position.Start() };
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

        if (_serverIsUp && _world.Server.Get<MatchDirectory>().Find(client.Id) is { } match)
            _matchIds.Add(match.Id);
        Compare(seat);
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

    /// <summary>A panel that ends the match is left by its button, once the player has looked at it.</summary>
    private bool Leave(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (client.FindAll<GameCancelPanelView>().Any() && client.CanClick(Texts.Game.BackToMenu))
        {
            Tell($"{seat.Name} leaves the canceled match");
            client.Click(Texts.Game.BackToMenu);
            return true;
        }

        if (client.FindAll<ResultPanelView>().Any() && client.CanClick(Texts.Game.Continue))
        {
            Tell($"{seat.Name} leaves the result");
            client.Click(Texts.Game.Continue);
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

    private void Fault(SimulatedSeat seat)
    {
        var (client, link) = (seat.Client, seat.Link);
        switch (_random.Next(16))
        {
            case 0 or 1:
                Tell($"{seat.Name}'s link is cut");
                link.Cut();
                break;
            case 2 or 3:
                var stall = _random.Next(4) == 0 ? 20 + 30 * _random.NextDouble() : 3 * _random.NextDouble();
                Tell($"{seat.Name}'s link stalls for {stall:F1}s");
                link.IsStalled = true;
                Later(stall, () => link.IsStalled = false);
                break;
            case 4 or 5:
                link.Latency = TimeSpan.FromMilliseconds(_random.Next(4) == 0 ? _random.Next(800, 2500) : _random.Next(400));
                Tell($"{seat.Name}'s link takes {link.Latency.TotalMilliseconds}ms");
                break;
            case 6:
                var away = 1 + 50 * _random.NextDouble();
                Tell($"{seat.Name} goes offline for {away:F1}s");
                link.IsOffline = true;
                Later(away, () => link.IsOffline = false);
                break;
            case 7 or 8:
                var idle = 5 + 80 * _random.NextDouble();
                Tell($"{seat.Name} idles for {idle:F1}s");
                seat.IsIdle = true;
                Later(idle, () => seat.IsIdle = false);
                break;
            case 9 or 10:
                Chat(seat);
                break;
            case 11 or 12:
                Escape(seat);
                break;
            case 13:
                var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
                Tell($"{seat.Name} resizes to {width}x{height}");
                client.Resize(width, height);
                break;
            default:
                break;
        }
    }

    private void Chat(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (!client.CanClick(Texts.Game.Chat))
            return;
        Tell($"{seat.Name} chats");
        client.Click(Texts.Game.Chat);
        client.Wait(0.4);
        var hello = client.Get<MessageItemData>().GetMessage(1 + _random.Next(3), MessageItemData.GeneralPack).Text;
        if (client.CanClick(hello))
            client.Click(hello);
        else
            client.Press(Key.Escape);
    }

    private void Escape(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (client.SceneName != Statics.SceneNames.GamePlay)
            return;
        Tell($"{seat.Name} presses Escape");
        client.Press(Key.Escape);
        client.Wait(0.3 + _random.NextDouble());
        if (!client.CanClick(Texts.Game.Leave))
            return;
        if (_random.Next(6) == 0)
        {
            Tell($"{seat.Name} leaves the match");
            client.Click(Texts.Game.Leave);
        }
        else if (_random.Next(2) == 0 && client.CanClick(Texts.Game.Stay))
        {
            client.Click(Texts.Game.Stay);
        }
        else
        {
            client.Press(Key.Escape);
        }
    }

    private void RestartServer()
    {
        var down = 0.2 + 5 * _random.NextDouble();
        Tell($"the server stops for {down:F1}s");
        _world.StopServer();
        _serverIsUp = false;
        Later(down, () =>
        {
            Tell("the server starts");
            _world.StartServer();
            _serverIsUp = true;
        });
    }

    /// <summary>A board shown at the start of the turn that the server is at must be the server's.</summary>
    private void Compare(SimulatedSeat seat)
    {
        if (!_serverIsUp || !seat.Player.IsAtTurnStart || _world.Server.Get<MatchDirectory>().Find(seat.Client.Id) is not { } match)
            return;
        var state = seat.Player.State;
        if (match.SnapshotFor(seat.Client.Id) is not { } server || (server.RoundNumber, server.TurnNumber) != (state.RoundNumber, state.TurnNumber))
            return;
        if (!seat.Player.Board.SequenceEqual(server.Board))
        {
            throw Failure($"Before turn {server.TurnNumber} {seat.Name} sees\n{BoardHelper.PrintBoard(seat.Player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}");
        }

        _comparisons++;
    }

    /// <summary>With every link mended, each client's coins come to the server's, and the server booked each stake once.</summary>
    private void Settle()
    {
        while (_pending.Count > 0)
        {
            _world.RunFrame(TestHost.FrameTime);
            RunPending();
        }

        foreach (var seat in _seats)
            (seat.Link.IsOffline, seat.Link.IsStalled, seat.Link.Latency) = (false, false, TimeSpan.Zero);
        var end = Now.AddSeconds(SecondsToSettle);
        while (_seats.Any(seat => seat.Client.Profile.Coin != _world.AccountOf(seat.Client).Coin))
        {
            if (Now > end)
                throw Failure(string.Join("; ", _seats.Select(seat => $"{seat.Name} is shown {seat.Client.Profile.Coin} coins and has {_world.AccountOf(seat.Client).Coin}")));
            foreach (var seat in _seats)
                Leave(seat);
            _world.RunFrame(TestHost.FrameTime);
        }

        foreach (var seat in _seats)
        {
            var coins = seat.Client.Profile.Coin;
            if (!Await(() => seat.Client.CoinsShown == coins, seconds: 10))
                throw Failure($"{seat.Name}'s top bar shows {seat.Client.CoinsShown} coins of his {coins}.");
        }

        var database = _world.Server.Get<Database>();
        var prizes = 0;
        foreach (var seat in _seats)
        {
            var booked = 0L;
            foreach (var id in _matchIds)
            {
                int Count(string what) => (int)database.Scalar(
                    $"SELECT count(*) FROM ledger WHERE account = {seat.Client.Id} AND reason = {$"match {id} {what}"}");
                var (fees, refunds, prize) = (Count("fee"), Count("refund"), Count("prize"));
                booked += database.Scalar(
                    $"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {seat.Client.Id} AND reason LIKE {$"match {id} %"}");
                if (fees > 1 || refunds > fees || prize > fees - refunds)
                    throw Failure($"{seat.Name} was booked {fees} fees, {refunds} refunds and {prize} prizes for match {id}.");
                prizes += prize;
            }

            var coins = _world.AccountOf(seat.Client).Coin;
            if (coins != seat.StartCoins + booked)
                throw Failure($"{seat.Name} has {coins} coins; he began with {seat.StartCoins} and was booked {booked} for his matches.");
        }

        if (prizes > 1)
            throw Failure($"The match paid {prizes} prizes.");
        Tell($"settled after {_comparisons} boards compared");
    }
}
