/*
 * Plays matches between a local player and the bot with no server. Calls on OfflineMatchApi go to
 * the FakeGameLoop; the loop's commands pass through Recorder, which lists them and hands them to
 * the api, whose events reach the handlers set in Listen. Those handlers roll and move for the
 * local player, so a match runs by itself while the test waits on the host. The order is
 * SendReady, Listen, then SendReadyForFirstDice. Tests check the recorded commands, the loop's
 * board and the end result.
 */
using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.DevTools.Simulator;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Testing;
using Timer = Backgammon.Client.Match.Turns.Timer;

namespace Backgammon.Client.Tests.DevTools;

public sealed class LocalMatchTests : IDisposable
{
    /// <summary>
    /// Limit for waiting on a whole match: 14400 seconds.
    /// </summary>
    private const double MatchSeconds = 4 * 3600;

    private readonly TestHost _host;
    private readonly FakeGameLoop _loop;
    private readonly OfflineMatchApi _api;
    private readonly List<SimulatorCommand> _commands = [];
    private int[] _dice = [0, 0];
    private int[] _diceState = [0, 0];
    private GameEndDTO? _end;
    private List<Move> _available = [];
    private bool _autoPlay;
    private readonly BotPlayer _player = new(new Random(1));

    public LocalMatchTests() : this(seed: 1)
    {
    }

    private LocalMatchTests(int seed)
    {
        _host = new TestHost(seed: seed);
        var app = _host.App;
        // The loop needs the api for its commands and the api needs the loop. The Lazy breaks the
        // circle, but its value must not be asked for before the api is assigned below.
        OfflineMatchApi? api = null;
        _loop = new FakeGameLoop(new Lazy<ISimulatorCommands>(() => new Recorder(api!, _commands)), new Timer(app.Clock, app.Lifetime),
            app.Random, app.Lifetime);
        _api = api = new OfflineMatchApi(_loop, new GameState(), new SimulatorOptions(), app.Lifetime);
        _api.GameEnded += end => _end = end;
    }

    /// <summary>Whether the local player plays his turns; one who doesn't lets the clock run out.</summary>
    private Func<int, bool> PlaysTurn { get; set; } = _ => true;

    /// <summary>
    /// Raised before PlaysTurn is asked, so turns are numbered from 1, and an opening turn counts
    /// as one.
    /// </summary>
    private int LocalTurns { get; set; }

    public void Dispose()
    {
        // The loop goes first, since it was built on the host's clock and lifetime.
        _loop.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void MatchesAgainstTheBotAreWonAndLostToTheEnd()
    {
        // Collects the winners over eight seeds; the closing check needs both sides among them, so
        // that wins and losses are both covered.
        var winners = new HashSet<string>();
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var table = new LocalMatchTests(seed);
            var end = table.PlayToTheEnd();
            winners.Add(end.Winner);

            Assert.Equal(SimulatorCommands.GameStarting, table._commands[0].Name);
            Assert.Equal(SimulatorCommands.GameEnd, table._commands[^1].Name);
            var start = (GameStartDTO)table._commands[0].Payload!;
            // The player in seat 0 is the one who opens. LocalStarts relies on this.
            Assert.Equal(start.Players[0].Id, table.Payloads<FirstTurnDTO>().Single().Turn);
            Assert.Equal(-start.Players[0].PieceColor, start.Players[1].PieceColor);
            Assert.Equal(FakeGameLoop.WinnerGold, end.WinnerGoldChange);
            Assert.InRange(end.WinnerScore, 1, 3);

            var board = table._loop.BoardState;
            // The loop's board has a tray for each seat, not for the local player and the bot, so
            // the winner's seat picks the slot. The sign depends on colour, hence the absolute
            // value.
            var winnerSeat = start.Players[0].Id == end.Winner ? 0 : 1;
            Assert.Equal(Position.CheckersPerSide, Math.Abs(board[winnerSeat == 0 ? Slot.Tray : Slot.OpponentTray]));
            Assert.Equal(2 * Position.CheckersPerSide, board.Sum(Math.Abs));
            Assert.Empty(table._host.TakeExceptions());
        }

        Assert.Equal(2, winners.Count);
    }

    [Fact]
    public void ATimedOutTurnIsPlayedForThePlayerAndTheMatchGoesOn()
    {
        // Only turn 1 is left to the clock. If it is the opening turn, Offer sends no move;
        // otherwise the TurnChanged handler doesn't roll.
        PlaysTurn = turn => turn != 1;
        var end = PlayToTheEnd();

        var hint = Assert.Single(Payloads<HintDto>());
        Assert.Equal(SimulatedSeats.Hints - 1, hint.RemainHints);
        Assert.NotEmpty(hint.Moves);
        // The command straight after the hint must pass the turn: the hint has used up the turn,
        // and nothing is left for the player to do.
        var afterHint = _commands.SkipWhile(command => command.Name != SimulatorCommands.Hint).Skip(1).First();
        Assert.Equal(SimulatorCommands.TurnChanged, afterHint.Name);
        Assert.Equal(SimulatorCommands.GameEnd, _commands[^1].Name);
        Assert.True(LocalTurns > 3, "The match went on after the hint.");
        Assert.NotNull(end);
    }

    [Fact]
    public void APlayerWhoNeverPlaysLosesOnceHisHintsAreSpent()
    {
        PlaysTurn = _ => false;
        var end = PlayToTheEnd();

        Assert.Equal(SimulatedSeats.Bot, end.Winner);
        Assert.Equal((int)WinKind.Plain, end.WinnerScore);
        Assert.Equal([2, 1, 0], Payloads<HintDto>().Select(hint => hint.RemainHints));

        // Each hint threw real dice first, and played them; it tells only of its moves and the hints left.
        var hints = _commands.Select((command, index) => (command, index)).Where(entry => entry.command.Name == SimulatorCommands.Hint);
        Assert.All(hints, entry =>
        {
            var hint = (HintDto)entry.command.Payload!;
            // The roll that belongs to a hint is the nearest one before it. With no die used yet,
            // the remaining dice are the whole throw, so the hint must hold one move for each.
            var thrown = (DiceRollDTO)_commands.Take(entry.index).Last(command => command.Name == SimulatorCommands.DiceRolled).Payload!;
            Assert.Equal(DiceUse.Remaining(thrown.DiceValue, [0, 0]).Count, hint.Moves.Count);
            Assert.Equal((0, 0, 0, false), (hint.DiceValues.Length, hint.DiceStates.Length, hint.BoardState.Length, hint.DiceRolled));
        });
    }

    [Theory]
    [InlineData(WinKind.Plain)]
    [InlineData(WinKind.Mars)]
    [InlineData(WinKind.Nard)]
    public void TheLastCheckerOffScoresTheWin(WinKind kind)
    {
        // The local player has one checker left, on his one point. The bot has one checker off, none, or none and one stuck
        // in the local player's home board.
        var board = new int[Slot.Count];
        (board[Slot.Tray], board[1]) = (Position.CheckersPerSide - 1, 1);
        (board[Slot.OpponentTray], board[20], board[2]) = kind switch
        {
            WinKind.Plain => (-1, -14, 0),
            WinKind.Mars => (0, -15, 0),
            _ => (0, -14, -1),
        };
        using var table = LocalStarts(board);
        table._host.WaitUntil(() => table._end is not null, MatchSeconds);

        Assert.Equal(SimulatedSeats.Local, table._end!.Winner);
        Assert.Equal((int)kind, table._end.WinnerScore);
        // The first move wins, and the match ends without a dice update after it.
        Assert.DoesNotContain(table._commands, command => command.Name == SimulatorCommands.UpdateDice);
    }

    [Fact]
    public void AnUndoneHitPutsTheCheckerAndTheDiceBack()
    {
        // Whatever the opening roll, the checker on 24 hits one of the bot's blots on 18 to 23.
        var board = new int[Slot.Count];
        (board[Slot.Tray], board[24], board[3]) = (Position.CheckersPerSide - 1, 1, -9);
        for (var point = 18; point <= 23; point++)
            board[point] = -1;
        // Without auto play Offer only stores the moves, so the test can send its own.
        using var table = LocalStarts(board, autoPlay: false);
        table._host.WaitUntil(() => table._available.Count > 0);

        // An empty SubMoves keeps to a move of a single step, which one undo takes back.
        var hit = table._available.First(move => move is { StartTile: 24, SubMoves: [] });
        table._api.SendMovePiece(new PieceMoveDTO(hit, DiceUse.After(table._dice, [0, 0], hit.Dice)));
        Assert.Equal(-1, table.LocalView()[Slot.OpponentBar]);
        Assert.Equal(1, table.LocalView()[hit.EndTile]);
        // The board has changed at once, but _diceState changes only when a handler from Listen
        // runs, so the host needs a moment.
        table._host.Wait(0.1);
        Assert.NotEqual([0, 0], table._diceState);

        table._api.SendUndo(new UndoMoveDTO(hit, [0, 0]));
        table._host.Wait(0.1);
        Assert.Equal(board, table.LocalView());
        Assert.Equal([0, 0], table._diceState);
        Assert.Contains(hit, table._available);
    }

    [Fact]
    public void TheTurnPassesWhenTheClockRunsOutAfterTheLastDie()
    {
        using var table = LocalStarts(null);
        table._host.WaitUntil(() => table.Payloads<FirstTurnDTO>().Any());
        var turnBegan = table._host.App.Clock.UtcNow;
        // Auto play sends its moves as soon as they are offered, yet the turn passes only 2 to 4
        // seconds after RoundTime. No hint is given, unlike in a turn left unplayed.
        table._host.WaitUntil(() => table._commands.Any(command => command.Name == SimulatorCommands.TurnChanged), 60);

        var waited = table._host.App.Clock.UtcNow - turnBegan;
        Assert.InRange(waited.TotalSeconds, FakeGameLoop.RoundTime + 2, FakeGameLoop.RoundTime + 4);
        Assert.Empty(table.Payloads<HintDto>());
    }

    [Fact]
    public void TheDirectRaisesFillInWhatTheirRecordsLeaveOut()
    {
        var state = new GameState { BoardState = Position.Start() };
        state.AddPlayer(new PlayerState { Id = SimulatedSeats.Local });
        state.Turn = SimulatedSeats.Local;
        // A separate api on its own state, with no match started: its raise methods are called
        // directly.
        var api = new OfflineMatchApi(_loop, state, new SimulatorOptions(), _host.App.Lifetime);
        var (turns, ends, rolls) = (new List<TurnChangeDto>(), new List<GameEndDTO>(), new List<DiceRollDTO>());
        api.TurnChanged += turns.Add;
        api.GameEnded += ends.Add;
        api.DiceRolled += rolls.Add;

        api.OnTurnChanged(new TurnChangeDto("", 0, [0, 0], []));
        api.OnGameEnded();
        _host.Complete(api.DiceDelay(new DiceRollDTO([6, 5], [], [2, 2])));

        // The change named nobody. The turn was the local player's, so it goes to the bot.
        Assert.Equal(SimulatedSeats.Bot, Assert.Single(turns).Turn);
        Assert.Equal(SimulatedSeats.Local, Assert.Single(ends).Winner);
        var roll = Assert.Single(rolls);
        // The roll raised has the last array, [2, 2], as its dice, not [6, 5], and a state of [0,
        // 0]. It also brings moves, though none were passed in.
        Assert.Equal([2, 2, 0, 0], roll.DiceValue.Concat(roll.DiceState));
        Assert.NotEmpty(roll.AvailableMoves);
    }

    /// <summary>A match whose first turn is the local player's, from a position given in his view, or the opening one.</summary>
    private static LocalMatchTests LocalStarts(int[]? board, bool autoPlay = true)
    {
        // Tries seeds in turn until the local player is in seat 0, disposing each rejected table.
        // The caller owns the table returned.
        for (var seed = 1; ; seed++)
        {
            var table = new LocalMatchTests(seed);
            table._api.SendReady();
            if (table._api.Players[0].Id != SimulatedSeats.Local)
            {
                table.Dispose();
                continue;
            }

            // The position must be set before the first dice are asked for, because the opening
            // moves are worked out from the board.
            if (board is not null)
                table._loop.SetPosition(SimulatedSeats.Local, board);
            table.Listen(autoPlay);
            table._api.SendReadyForFirstDice();
            return table;
        }
    }

    private int[] LocalView()
    {
        var seat = Array.FindIndex(_api.Players, player => player.Id == SimulatedSeats.Local);
        // Turns the loop's board first by the local player's colour, then by his seat, which gives
        // the view SetPosition was given.
        return BoardHelper.GetBoardWithPlayerIndex(BoardHelper.GetBoardWithPlayerColor(_loop.BoardState, _api.Players[seat].PieceColor), seat);
    }

    /// <summary>
    /// Keeps the order of sending; commands with no payload or one of another type drop out.
    /// </summary>
    private IEnumerable<T> Payloads<T>() => _commands.Select(command => command.Payload).OfType<T>();

    private GameEndDTO PlayToTheEnd()
    {
        Begin();
        _host.WaitUntil(() => _end is not null, MatchSeconds);
        return _end!;
    }

    private void Begin()
    {
        _api.SendReady();
        Listen(autoPlay: true);
        _api.SendReadyForFirstDice();
    }

    private void Listen(bool autoPlay)
    {
        _autoPlay = autoPlay;
        // The opening turn arrives with its dice and moves, so it is offered at once. A later turn
        // brings none: TurnChanged asks for a roll, and DiceRolled then makes the offer. Dice and
        // state are stored first because Offer reads them.
        _api.FirstTurn += turn =>
        {
            if (turn.Turn != SimulatedSeats.Local)
                return;
            LocalTurns++;
            (_dice, _diceState) = (turn.DiceValue, [0, 0]);
            Offer(turn.AvailableMoves);
        };
        _api.TurnChanged += turn =>
        {
            if (turn.Turn != SimulatedSeats.Local)
                return;
            LocalTurns++;
            if (PlaysTurn(LocalTurns))
                _api.SendRollDice();
        };
        _api.DiceRolled += roll =>
        {
            (_dice, _diceState) = (roll.DiceValue, roll.DiceState);
            Offer(roll.AvailableMoves);
        };
    }

    // The front end plays as the search engine would, one move as soon as it is offered.
    private void Offer(List<Move> moves)
    {
        _available = moves;
        if (moves is not [var first, ..] || !_autoPlay || !PlaysTurn(LocalTurns))
            return;
        // The engine chooses a whole turn, but only its first move is sent. The answer comes back
        // through DiceRolled with the new dice state and moves, and the choice is made afresh
        // until no move is offered. If the engine's move isn't among those offered, the first
        // offered one is played.
        var chosen = _player.ChooseTurn(BotKind.Search, Config.Trained, LocalView(), _dice, _diceState).FirstOrDefault();
        var move = chosen is not null && moves.Contains(chosen) ? chosen : first;
        _api.SendMovePiece(new PieceMoveDTO(move, DiceUse.After(_dice, _diceState, move.Dice)));
    }

    private sealed class Recorder(ISimulatorCommands api, List<SimulatorCommand> commands) : ISimulatorCommands
    {
        public void OnReceiveCommand(SimulatorCommand command)
        {
            // Listed before it is passed on: a handler may cause further commands during the call,
            // and they must come later in the list.
            commands.Add(command);
            api.OnReceiveCommand(command);
        }
    }
}
