/*
 * Plays one simulated player through sign-up, match search and whole matches, driven by repeated
 * calls to Poll. Poll first hands arrived events to OnEvent, which moves the connection on and
 * passes game commands to OnCommand and OnTurn. These don't act on a turn at once but set times
 * for the roll and the move, which Poll carries out when they are due. Connecting and searching
 * wait in the same way for times that the owner sets. The latest log from the server is the state
 * from which SendFinishedTurn builds its answer.
 */
using System.Diagnostics;
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Rules;
using Backgammon.Rules.Legal;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Bench;

/// <summary>
/// A lean client on the real room client and codec that signs up, searches a tier and plays at a person's pace: it rolls a few
/// seconds after its turn arrives, moves a moment after its dice, and times each finished turn until the server's answer arrives.
/// </summary>
internal sealed class LoadPlayer
{
    public const int ClientVersion = 27;

    private const int LeagueId = 2;

    private static readonly TimeSpan PingDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ShortestThought = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan LongestThought = TimeSpan.FromSeconds(3.5);
    private static readonly TimeSpan ShortestMove = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan LongestMove = TimeSpan.FromSeconds(1.5);

    /// <summary>A roll that the server hasn't answered by then is played anyway.</summary>
    private static readonly TimeSpan DicePatience = TimeSpan.FromSeconds(8);

    private readonly RoomClient _client = new(new SocketTransport());
    /// <summary>
    /// Seeded with the player's number, so a player draws the same sequence of delays in every run.
    /// </summary>
    private readonly Random _random;
    private readonly string _deviceId;
    private readonly int _port;
    private readonly string _coordinatorPass;
    private readonly Action<double> _onTurn;
    /// <summary>
    /// Times are Stopwatch timestamps, and long.MaxValue means that nothing is scheduled. This one
    /// and the next are set from other threads, hence the volatile access.
    /// </summary>
    private long _connectAt = long.MaxValue;
    private long _searchAt = long.MaxValue;
    private GameStartDTO _start = new();
    private GameData _log = new();
    private Room? _room;
    private string _id = "";
    private string _password = "";
    private long _nextPing;
    private long _rollAt = long.MaxValue;
    private long _moveAt = long.MaxValue;
    /// <summary>
    /// The finished turn that still awaits its answer, with the timestamp of its sending; null when
    /// none does.
    /// </summary>
    private (int Round, int Turn, long At)? _sent;

    /// <param name="onTurn">Given the milliseconds from each finished turn to its answer, on the thread that polls.</param>
    public LoadPlayer(int number, int port, string coordinatorPass, Action<double> onTurn)
    {
        (_random, _deviceId, _port) = (new Random(number), $"bench-device-{number}", port);
        (_coordinatorPass, _onTurn) = (coordinatorPass, onTurn);
        _client.EventReceived += OnEvent;
    }

    /// <summary>When <see cref="Poll"/> starts connecting, as a <see cref="Stopwatch"/> timestamp. Set from any thread.</summary>
    public long ConnectAt { set => Volatile.Write(ref _connectAt, value); }

    /// <summary>When <see cref="Poll"/> starts searching for an opponent. Set from any thread.</summary>
    public long SearchAt { set => Volatile.Write(ref _searchAt, value); }

    /// <summary>
    /// Set by the game zone's data, not by the login event. Searching and pinging wait for it.
    /// </summary>
    public bool IsLoggedIn { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Set by the end of a match, a failed or lost connection or a login error. A refused turn or a
    /// time-out only adds to the faults, and play goes on.
    /// </summary>
    public bool HasEnded { get; private set; }

    /// <summary>What went wrong: a refused turn, a time-out, a lost connection.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// The last turn of the last round. It needs a log with at least one of each, so it is read
    /// only once a turn has arrived.
    /// </summary>
    private Turn Current => _log.RoundArray[^1].TurnArray[^1];

    /// <summary>
    /// False until a game start that lists the players has been read.
    /// </summary>
    private bool IsSeatZero => _start.Players.Count > 0 && _start.Players[0].Id == _id;

    public void Disconnect() => _client.Disconnect();

    /// <summary>Takes in what has arrived, and does what is due.</summary>
    public void Poll()
    {
        // Events come before the times are checked, so dice that have just arrived replace the
        // fallback move time before it can fire in the same call.
        _client.ProcessEvents();
        var now = Stopwatch.GetTimestamp();
        if (now >= Volatile.Read(ref _connectAt))
        {
            // Each time is cleared before its action, so that the next poll doesn't repeat it.
            _connectAt = long.MaxValue;
            _client.Connect(ServerAddress.Local.Host, _port);
        }
        // A search time that passes before the login stays due, and the search starts at the first
        // poll after it.
        if (IsLoggedIn && now >= Volatile.Read(ref _searchAt))
        {
            _searchAt = long.MaxValue;
            _client.SendExtension(FindMatchCommands.JoinFindMatch, new() { [FindMatchKeys.LeagueId] = LeagueId });
        }
        // The next ping time starts at zero, so the first ping goes out as soon as the player is
        // logged in.
        if (IsLoggedIn && now >= _nextPing)
        {
            _client.SendExtension(AccountCommands.PingRequest);
            _nextPing = now + Ticks(PingDelay);
        }
        if (now >= _rollAt)
        {
            _rollAt = long.MaxValue;
            // The fallback: without an answer to the roll, the turn is played 8 seconds from now.
            // The dice's arrival normally replaces this with a much shorter wait.
            _moveAt = now + Ticks(DicePatience);
            _client.SendExtension(ClientOpCodes.RollDice, room: _room);
        }
        if (now >= _moveAt)
        {
            _moveAt = long.MaxValue;
            SendFinishedTurn();
        }
    }

    /// <summary>
    /// Converts to Stopwatch ticks, whose length depends on the machine, unlike TimeSpan ticks. At
    /// a frequency of 1,000,000,000, 1.5 seconds become 1,500,000,000.
    /// </summary>
    private static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// A random time between the two waits from now: a draw of 0.25 between 1.5 and 3.5 seconds
    /// gives 2 seconds.
    /// </summary>
    private long Later(TimeSpan shortest, TimeSpan longest) =>
        Stopwatch.GetTimestamp() + Ticks(shortest + ((longest - shortest) * _random.NextDouble()));

    private void OnEvent(ClientEvent arrived)
    {
        switch (arrived)
        {
            // Must stand before the next case, whose plain Connection pattern thereby covers only
            // the failed ones.
            case ClientEvent.Connection { Success: true }:
                _client.Login(Zones.Coordinator);
                break;
            case ClientEvent.Connection or ClientEvent.ConnectionLost or ClientEvent.LoginError:
                Faults.Add(arrived.ToString());
                HasEnded = true;
                break;
            case ClientEvent.Login { Zone: Zones.Coordinator }:
                _client.SendExtension(AccountCommands.GetServer, new()
                {
                    [ServerDetailsKeys.ClientVer] = ClientVersion,
                    [ServerDetailsKeys.Pass] = _coordinatorPass,
                });
                _client.SendExtension(AccountCommands.SignUpReload, new()
                {
                    [SignUpKeys.ReloadAccount] = false,
                    [SignUpKeys.DeviceId] = _deviceId,
                });
                break;
            // The logout that follows the sign-up leads here, and the same client then enters the
            // game zone with its new id and password.
            case ClientEvent.Logout:
                _client.Login(Zones.Game, _id, new()
                {
                    [LoginKeys.Password] = _password,
                    [LoginKeys.DeviceId] = _deviceId,
                    [LoginKeys.ClientVersion] = ClientVersion,
                });
                break;
            case ClientEvent.RoomJoin { Room: var room }:
                _room = room;
                IsPlaying = true;
                _client.SendExtension(ClientOpCodes.Ready, room: _room);
                break;
            case ClientEvent.ExtensionResponse { Command: var command, Params: var message }:
                OnCommand(command, message);
                break;
        }
    }

    private void OnCommand(string command, ParamObject message)
    {
        switch (command)
        {
            // The id and password are stored before the logout, because the logout's event logs in
            // with them.
            case AccountCommands.SignUpSubmit:
                (_id, _password) = (message.GetText(SignUpKeys.Id), message.GetText(SignUpKeys.Password));
                _client.Logout();
                break;
            case AccountCommands.JoinZoneReceiveData:
                IsLoggedIn = true;
                break;
            case ServerOpCodes.GameStart:
                _start = GameStartDTO.Read(message);
                _client.SendExtension(ClientOpCodes.ReadyForFirstDice, room: _room);
                break;
            case ServerOpCodes.SendTurn:
                OnTurn(message.ExtractGameData());
                break;
            // Dice count only while a roll or a move is pending, so others schedule nothing. The
            // message itself isn't read: the values come from the turn in the log.
            case ServerOpCodes.DiceRolled when _moveAt != long.MaxValue || _rollAt != long.MaxValue:
                (_rollAt, _moveAt) = (long.MaxValue, Later(ShortestMove, LongestMove));
                break;
            // The end of a round keeps the match going; any other reason falls through to the next
            // case and ends it.
            case ServerOpCodes.GameEnd when GameEndDTO.Read(message).GameEndReason == GameEndReason.EndOfRound:
                _client.SendExtension(ClientOpCodes.ReadyForNextRound, room: _room);
                break;
            case ServerOpCodes.GameEnd:
                (IsPlaying, HasEnded) = (false, true);
                break;
            case ServerOpCodes.InvalidMove or ServerOpCodes.TimeOut:
                Faults.Add(command);
                break;
        }
    }

    private void OnTurn(GameData log)
    {
        _log = log;
        var current = Current;
        // Only a log that has moved on to another round or turn counts as the answer. After
        // sending round 1, turn 4, a repeat of that turn leaves the clock running, and turn 5
        // stops it.
        if (_sent is var (round, turn, at) && (current.RoundNumber, current.TurnNumber) != (round, turn))
        {
            _onTurn(Stopwatch.GetElapsedTime(at).TotalMilliseconds);
            _sent = null;
        }

        // The human facing the bot plays its turns too.
        var plays = current.TurnUserId == _id || current.TurnUserId == FindMatchKeys.BotId;
        // A won round has nothing left to roll, so no time is set; the server's end-of-round
        // message carries the match on.
        if (plays && !IsRoundWon(log.BoardState))
            (_rollAt, _moveAt) = (Later(ShortestThought, LongestThought), long.MaxValue);
    }

    /// <summary>
    /// One side's checkers count as positive and the other's as negative, so a full opponent's tray
    /// holds minus CheckersPerSide.
    /// </summary>
    private static bool IsRoundWon(int[] board) =>
        board[Slot.Tray] == Position.CheckersPerSide || board[Slot.OpponentTray] == -Position.CheckersPerSide;

    /// <summary>Plays the highest checker the rules offer until none is, as the turn's holder sees the board.</summary>
    private void SendFinishedTurn()
    {
        // The log keeps the board as seat zero sees it. If this player isn't seat zero and the
        // other side holds the turn, both comparisons are false, so the holder is seat zero and
        // the board isn't turned round.
        var holderIsSeatZero = (Current.TurnUserId == _id) == IsSeatZero;
        var board = holderIsSeatZero ? _log.BoardState : Position.ForOpponent(_log.BoardState);
        var progress = TurnProgress.Begin(board, Current.DiceValue);
        // Each play yields a new progress with its own offers. When nothing is offered from the
        // start, the loop is skipped and a turn without moves is sent.
        while (progress.Offered() is [_, ..] offered)
            progress = progress.Play(offered.MaxBy(move => move.StartTile)!);

        var turn = Current.Clone();
        (turn.IsDiceRolled, turn.DiceState, turn.RemainingTime) = (true, progress.DiceState, 20);
        (turn.Moves, turn.MovesCount) = ([.. progress.Moves], progress.Moves.Count());
        var log = _log.Clone();
        // An index from zero: with three rounds in the log it is 2. The last round is then cut
        // down to the one finished turn.
        log.CurrentRound = log.RoundArray.Count - 1;
        log.RoundArray[^1].TurnArray = [turn];
        // Taken before packing and sending, so the measured time includes both.
        _sent = (turn.RoundNumber, turn.TurnNumber, Stopwatch.GetTimestamp());
        _client.SendExtension(ClientOpCodes.SendAndFinishTurn, new ParamObject().PackGameData(log), _room);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"player {_id}");
}
