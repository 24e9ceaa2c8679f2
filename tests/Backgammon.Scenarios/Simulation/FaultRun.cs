using System.Globalization;
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Scenarios.Lobby;
using Backgammon.Scenarios.Tables;
using Backgammon.Server.Matches;
using Backgammon.Server.Players;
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

    private void Fault(SimulatedSeat seat)
    {
        var (client, link) = (seat.Client, seat.Link);
        if (_isCalm)
        {
            CalmFault(seat);
            return;
        }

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

    /// <summary>What a match that is played through puts up with: short stalls, slow links, chat, resizing and short pauses.</summary>
    private void CalmFault(SimulatedSeat seat)
    {
        var link = seat.Link;
        switch (_random.Next(8))
        {
            case 0:
                var stall = 2 * _random.NextDouble();
                Tell($"{seat.Name}'s link stalls for {stall:F1}s");
                link.IsStalled = true;
                Later(stall, () => link.IsStalled = false);
                break;
            case 1:
                link.Latency = TimeSpan.FromMilliseconds(_random.Next(400));
                Tell($"{seat.Name}'s link takes {link.Latency.TotalMilliseconds}ms");
                break;
            case 2:
                var idle = 1 + 6 * _random.NextDouble();
                Tell($"{seat.Name} idles for {idle:F1}s");
                seat.IsIdle = true;
                Later(idle, () => seat.IsIdle = false);
                break;
            case 3 or 4:
                Chat(seat);
                break;
            case 5:
                var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
                Tell($"{seat.Name} resizes to {width}x{height}");
                seat.Client.Resize(width, height);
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
        var isEndShown = client.FindAll<GameCancelPanelView>().Any() || client.FindAll<ResultPanelView>().Any();
        if (isEndShown && !HasHeardTheEnd(seat))
            return; // the key leaves an end panel too
        Tell($"{seat.Name} presses Escape");
        NoteShownEnd(seat);
        client.Press(Key.Escape);
        client.Wait(0.3 + _random.NextDouble());
        if (!client.CanClick(Texts.Game.Leave))
            return;
        if (!_isCalm && _random.Next(6) == 0)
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
        foreach (var seat in _seats)
        {
            seat.IsEndForgotten |= seat is { EndedAt: not null, HasTakenInTheEnd: false };
            seat.EndedAt ??= Now;
        }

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
        if (match.SnapshotFor(seat.Client.Id) is not { } server)
            return;
        _hasReachedATurn = true;
        if ((server.RoundNumber, server.TurnNumber) != (state.RoundNumber, state.TurnNumber))
            return;
        if (!seat.Player.Board.SequenceEqual(server.Board))
        {
            throw Failure($"Before turn {server.TurnNumber} {seat.Name} sees\n{BoardHelper.PrintBoard(seat.Player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}");
        }

        _comparisons++;
    }

    /// <summary>Notes the server's matches, and the end that each player was told of his.</summary>
    private void Watch()
    {
        if (!_serverIsUp)
            return;
        foreach (var seat in _seats)
        {
            if (_world.Server.Get<MatchDirectory>().Find(seat.Client.Id) is not { } match)
                continue;
            _matchIds.Add(match.Id);
            _roundsReached = Math.Max(_roundsReached, 1 + (match.SnapshotFor(seat.Client.Id)?.RoundNumber ?? -1));
            if (match.EndFor(seat.Client.Id) is { } end)
            {
                _serverEnds[(match.Id, seat.Client.Id)] = end;
                seat.EndedAt ??= Now;
            }
        }
    }

    /// <summary>Every match of the seed is over on the server, or gone with a stop, and no stake of it is held.</summary>
    private bool HasServerEnded()
    {
        if (!_serverIsUp)
            return false;
        var directory = _world.Server.Get<MatchDirectory>();
        var running = _seats.Select(seat => directory.Find(seat.Client.Id)).OfType<Server.Matches.Match>()
            .Any(match => _matchIds.Contains(match.Id) && match.Phase != MatchPhase.Over);
        return !running && _seats.All(seat => HeldStakes(seat) == 0);
    }

    private long HeldStakes(SimulatedSeat seat) =>
        _world.Server.Get<Database>().Scalar($"SELECT count(*) FROM match_stakes WHERE account = {seat.Client.Id}");

    /// <summary>The last position of a round, once its panel is up, must be the server's too.</summary>
    private void CompareEndOfRound(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (!_serverIsUp || !seat.Player.IsInMatch || _world.Server.Get<MatchDirectory>().Find(client.Id) is not { } match
            || match.SnapshotFor(client.Id) is not { } server || server.RoundNumber <= seat.ComparedEndOfRound)
            return;
        var state = seat.Player.State;
        var isRoundShown = client.FindAll<EndOfRoundPanelView>().Any()
            || client.FindAll<ResultPanelView>().Any(panel => panel.Model.GameEndReason == EndReasonCode.Normal);
        if (!isRoundShown || state.RoundNumber != server.RoundNumber || !state.IsGameStarted)
            return;
        seat.ComparedEndOfRound = server.RoundNumber;
        if (!seat.Player.Board.SequenceEqual(server.Board))
        {
            throw Failure($"At the end of round {server.RoundNumber} {seat.Name} sees\n{BoardHelper.PrintBoard(seat.Player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}");
        }

        _comparisons++;
    }

    /// <summary>
    /// With every link mended, each client comes to the server's books, and the server has booked each stake once: a fee has one
    /// refund or one result, a prize goes to the winner that the server named, and each screen showed the end that the server told.
    /// </summary>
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
        while (_seats.FirstOrDefault(seat => Books(seat.Client) != Books(_world.AccountOf(seat.Client))) is { } behind)
        {
            if (Now > end)
            {
                throw Failure($"{behind.Name} is shown {Books(behind.Client)} (coins, level, xp) and has {Books(_world.AccountOf(behind.Client))}.");
            }

            _world.RunFrame(TestHost.FrameTime);
        }

        foreach (var seat in _seats)
        {
            var coins = seat.Client.Profile.Coin;
            if (!Await(() => seat.Client.CoinsShown == coins, seconds: 10))
                throw Failure($"{seat.Name}'s top bar shows {seat.Client.CoinsShown} coins of his {coins}.");
        }

        if (_hasReachedATurn && _comparisons == 0)
            throw Failure("The match reached a turn, and no board was compared.");
        CheckLedger();
        foreach (var seat in _seats)
            CheckShownEnd(seat);
        foreach (var seat in _seats)
        {
            if (seat.Client.Log.FirstOrDefault(entry => entry.Level >= LogLevel.Error) is { } error)
                throw Failure($"{seat.Name}'s game logged an error: {error.Message}");
        }

        Tell($"settled after {_comparisons} boards compared");
    }

    private static (int Coins, int Level, int Xp) Books(GameClient client) => (client.Profile.Coin, client.Profile.Level, client.Profile.Xp);

    private static (int Coins, int Level, int Xp) Books(Account account) => (account.Coin, account.Level, account.Xp);

    private void CheckLedger()
    {
        var database = _world.Server.Get<Database>();
        var prizes = 0;
        foreach (var seat in _seats)
        {
            if (HeldStakes(seat) > 0)
                throw Failure($"{seat.Name}'s fee is still held.");
            var booked = 0L;
            foreach (var id in _matchIds)
            {
                var player = seat.Client.Id;
                int Count(string what) => (int)database.Scalar(
                    $"SELECT count(*) FROM ledger WHERE account = {player} AND reason = {$"match {id} {what}"}");
                var (fees, refunds, prize) = (Count("fee"), Count("refund"), Count("prize"));
                var results = database.Query($"SELECT won FROM match_results WHERE account = {player} AND match_id = {id}", row => row.Int("won") != 0);
                var paid = database.Scalar($"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {player} AND reason = {$"match {id} prize"}");
                booked += database.Scalar($"SELECT coalesce(sum(amount), 0) FROM ledger WHERE account = {player} AND reason LIKE {$"match {id} %"}");
                var told = _serverEnds.GetValueOrDefault((id, player));
                var hasWon = results is [true];
                var story = $"{seat.Name} was booked {fees} fees, {refunds} refunds, {prize} prizes of {paid} and {results.Count} results for match {id}";
                if (fees > 1 || (fees == 1 && refunds + results.Count != 1) || (fees == 0 && refunds + results.Count > 0))
                    throw Failure($"{story}: a fee must have one refund or one result.");
                if (prize > 1 || (prize == 1 && !hasWon))
                    throw Failure($"{story}: only the winner is paid, once.");
                if (told is { GameEndReason: not GameEndReason.Canceled } && results.Count == 1 && hasWon != (told.Winner == SeatId(seat)))
                    throw Failure($"{story}, and the server told him that {told.Winner} won.");
                // A stop during the winning move's replay leaves the prize booked and the end never told: nothing to hold it to.
                if (hasWon && told is not null && paid != told.WinnerGoldChange)
                    throw Failure($"{story}, and the server told him that he won {told?.WinnerGoldChange} coins.");
                prizes += prize;
            }

            var coins = _world.AccountOf(seat.Client).Coin;
            if (coins != seat.StartCoins + booked)
                throw Failure($"{seat.Name} has {coins} coins; he began with {seat.StartCoins} and was booked {booked} for his matches.");
        }

        if (prizes > 1)
            throw Failure($"The match paid {prizes} prizes.");
    }

    /// <summary>A player's seat is named by his account's id.</summary>
    private static string SeatId(SimulatedSeat seat) => seat.Client.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A screen that showed an end showed the server's: the canceled panel for a match called off, or its winner, reason and score.</summary>
    private void CheckShownEnd(SimulatedSeat seat)
    {
        if (seat.Shown is not var (canceled, result))
            return;
        var player = seat.Client.Id;
        var told = _matchIds.Select(id => _serverEnds.GetValueOrDefault((id, player))).LastOrDefault(end => end is not null);
        var refunded = _matchIds.Any(id => _world.Server.Get<Database>().Scalar(
            $"SELECT count(*) FROM ledger WHERE account = {player} AND reason = {$"match {id} refund"}") > 0);
        var shown = result is { } r ? $"{(r.Won ? "a win" : "a loss")} for {r.WinnerId}, {r.GameEndReason} {r.WinnerScore}-{r.LooserScore}" : "nothing";
        if (canceled && result is not null)
            throw Failure($"{seat.Name} was shown the canceled panel and {shown} at once.");
        if (told is null && !refunded)
            return; // a match that a stop cut off leaves nothing to tell with no stake
        if (seat.IsEndForgotten && !refunded && (canceled || told is { GameEndReason: GameEndReason.Canceled }))
            return; // nor does one without a stake that was called off, or that the screen took for called off
        var serverCanceled = told is null or { GameEndReason: GameEndReason.Canceled };
        if (serverCanceled != canceled)
        {
            throw Failure($"{seat.Name} was shown {(canceled ? "the canceled panel" : shown)}, and the server "
                + (serverCanceled ? "canceled the match." : $"told {told!.GameEndReason}, won by {told.Winner} {told.WinnerScore}-{told.LoserScore}."));
        }

        if (result is null || told is null)
            return;
        // Where the server forgot the end before it was taken in, a screen can only have shown the loss that it took for granted.
        var expected = (told.Winner == SeatId(seat), told.Winner, CodeOf(told.GameEndReason), told.WinnerScore, told.LoserScore);
        if (seat.IsEndForgotten)
            expected = expected with { Item3 = result.GameEndReason, Item4 = result.WinnerScore, Item5 = result.LooserScore };
        if ((result.Won, result.WinnerId, result.GameEndReason, result.WinnerScore, result.LooserScore) != expected)
            throw Failure($"{seat.Name} was shown {shown}, and the server told {told.GameEndReason}, won by {told.Winner} {told.WinnerScore}-{told.LoserScore}.");
    }

    private static EndReasonCode CodeOf(string reason) => reason switch
    {
        GameEndReason.Normal => EndReasonCode.Normal,
        GameEndReason.Technical => EndReasonCode.Technical,
        GameEndReason.Canceled => EndReasonCode.Canceled,
        GameEndReason.OppLeft => EndReasonCode.OppLeft,
        GameEndReason.TimeOut => EndReasonCode.TimeOut,
        _ => EndReasonCode.Other,
    };

    /// <summary>One line a seed: whether it was calm, how its match ended, how many rounds it reached and how many boards it compared.</summary>
    private void Tally()
    {
        if (Environment.GetEnvironmentVariable(TallyVariable) is not [_, ..] path)
            return;
        var ends = _serverEnds.Values.Select(end => end.GameEndReason).Distinct();
        File.AppendAllLines(path, [$"{_seed} {(_isCalm ? "calm" : "rough")} {string.Join('+', ends.DefaultIfEmpty("none"))} rounds={_roundsReached} boards={_comparisons}"]);
    }
}
