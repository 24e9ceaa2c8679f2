/*
 * Plays one seat against a running server over a real socket. SignUp makes an account in the
 * coordinator zone and logs into the game zone, SitDown answers the room's opening messages, and
 * Play sends a turn built from the last log. Every wait goes through the private Take, which pumps
 * the client and removes the first matching event from _events. Log changes only in TakeTurns, so
 * a test calls that before it looks at Current or Finished.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Rules;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Tests.Hosting;

/// <summary>A player of a stand-alone server on a real socket, in real time, through the game's own room client and codec.</summary>
internal sealed class SocketPlayer : IDisposable
{
    private const int ClientVersion = 27;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly RoomClient _client = new(new SocketTransport());
    /// <summary>
    /// A list and not a queue, because an event that does not match stays here for a later Take.
    /// Messages may thus be taken in another order than they came.
    /// </summary>
    private readonly List<ClientEvent> _events = [];
    private readonly int _port;
    private readonly string _deviceId = $"socket-device-{Guid.NewGuid():N}";

    public SocketPlayer(int port)
    {
        _port = port;
        _client.EventReceived += _events.Add;
    }

    public int Id { get; private set; }

    /// <summary>The last "SendTurn".</summary>
    public GameData Log { get; private set; } = new();

    public Turn Current => Log.RoundArray[^1].TurnArray[^1];

    /// <summary>
    /// The first turn of the last round in the log. When the log holds a single turn, as at the
    /// start of a round, this is the same turn as Current.
    /// </summary>
    public Turn Finished => Log.RoundArray[^1].TurnArray[0];

    /// <summary>Makes an account as a new device does, and logs into the game zone with it.</summary>
    public SocketPlayer SignUp(string coordinatorPass)
    {
        _client.Connect(ServerAddress.Local.Host, _port);
        Assert.True(Take<ClientEvent.Connection>(_ => true).Success);
        _client.Login(Zones.Coordinator);
        Take<ClientEvent.Login>(_ => true);
        Ask(AccountCommands.GetServer, new() { [ServerDetailsKeys.ClientVer] = ClientVersion, [ServerDetailsKeys.Pass] = coordinatorPass });
        // The reply comes under another command than the request, so the name to wait for is
        // passed separately.
        var account = Ask(
            AccountCommands.SignUpReload,
            new() { [SignUpKeys.ReloadAccount] = false, [SignUpKeys.DeviceId] = _deviceId },
            AccountCommands.SignUpSubmit);
        // The one connection serves both zones in turn, and the logout must be confirmed before
        // the login to the game zone.
        _client.Logout();
        Take<ClientEvent.Logout>(_ => true);

        Id = int.Parse(account.GetText(SignUpKeys.Id), CultureInfo.InvariantCulture);
        _client.Login(Zones.Game, account.GetText(SignUpKeys.Id), new()
        {
            [LoginKeys.Password] = account[SignUpKeys.Password],
            [LoginKeys.DeviceId] = _deviceId,
            [LoginKeys.ClientVersion] = ClientVersion,
        });
        Take<ClientEvent.Login>(_ => true);
        return this;
    }

    /// <summary>Takes the seat that the server has given him, up to the first turn.</summary>
    public void SitDown()
    {
        // Must come first: Send addresses the room joined last, which is not known before this
        // event.
        Take<ClientEvent.RoomJoin>(_ => true);
        Send(ClientOpCodes.Ready);
        Take(ServerOpCodes.GameStart);
        Send(ClientOpCodes.ReadyForFirstDice);
        TakeTurns();
    }

    public void Send(string command, ParamObject? parameters = null) => _client.SendExtension(command, parameters, _client.LastJoinedRoom);

    /// <summary>Sends the current turn with these moves, as a client that has rolled and played them.</summary>
    public void Play(IReadOnlyList<Move> moves)
    {
        var log = Log.Clone();
        // Both the log and the turn are cloned, so Log and Current still show what the server sent
        // last, even if it refuses these moves.
        var turn = Current.Clone();
        (turn.IsDiceRolled, turn.DiceState, turn.Moves, turn.MovesCount, turn.RemainingTime) = (true, [2, 2], [.. moves], moves.Count, 20);
        log.CurrentRound = log.RoundArray.Count - 1;
        // Only the turn being played is sent, without the finished one that may stand before it in
        // the log.
        log.RoundArray[^1].TurnArray = [turn];
        Send(ClientOpCodes.SendAndFinishTurn, new ParamObject().PackGameData(log));
    }

    public void TakeTurns() => Log = Take(ServerOpCodes.SendTurn).ExtractGameData();

    public ParamObject Take(string command) => Take<ClientEvent.ExtensionResponse>(response => response.Command == command).Params;

    public void Dispose() => _client.Disconnect();

    private ParamObject Ask(string command, ParamObject parameters, string? answer = null)
    {
        _client.SendExtension(command, parameters);
        return Take(answer ?? command);
    }

    private T Take<T>(Func<T, bool> matches)
        where T : ClientEvent
    {
        // Set by the condition below and read after the wait, where -1 means that nothing matched
        // in time.
        var index = -1;
        SpinWait.SpinUntil(
            () =>
            {
                _client.ProcessEvents();
                index = _events.FindIndex(arrived => arrived is T typed && matches(typed));
                return index >= 0;
            },
            Patience);
        // The message lists the events still waiting, which shows what the server sent instead.
        Assert.True(index >= 0, $"Nothing came of {typeof(T).Name} among [{string.Join(", ", _events)}].");
        var found = (T)_events[index];
        _events.RemoveAt(index);
        return found;
    }
}
