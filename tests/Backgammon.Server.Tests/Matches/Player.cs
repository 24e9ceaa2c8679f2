/*
 * Follows a match from the server's messages and checks the server's board against one it works
 * out itself. OnEvent is the only way in: a game start or new round resets Board, and each
 * SendTurn replaces Log and lets Replay apply the finished turn. Tests act through Send, PlayTurn,
 * Pass and Rejoin, which build their packets from the last Log. A game start has to arrive before
 * the first finished turn, since Replay looks up the hints and seats it stored.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.Rooms;
using Backgammon.Rules;
using Backgammon.Rules.Legal;
using Backgammon.Server.Tests.Rig;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Tests.Matches;

/// <summary>A scripted client that keeps a board of its own from the messages alone, by the real client's rules.</summary>
internal sealed class Player
{
    /// <summary>
    /// Hints left to each player after his last known turn, by user id. A lower number in a
    /// finished turn tells Replay that a hint was used.
    /// </summary>
    private readonly Dictionary<string, int> _hints = [];
    private string _starterId = "";
    /// <summary>
    /// Number of the last message that carried one. Rejoin sends it, so the server can tell how far
    /// this client had got.
    /// </summary>
    private int _sequence;

    public Player(ScriptedClient client)
    {
        Client = client;
        client.Client.EventReceived += OnEvent;
    }

    public ScriptedClient Client { get; }

    public string Id => Client.UserName;

    public Room? Room { get; private set; }

    public GameStartDTO Start { get; private set; } = new();

    /// <summary>The last "SendTurn".</summary>
    public GameData Log { get; private set; } = new();

    public List<GameEndDTO> Ends { get; } = [];

    /// <summary>
    /// The end of the whole match, as opposed to that of a round; null while none has come.
    /// </summary>
    public GameEndDTO? Result => Ends.Find(end => end.GameEndReason != GameEndReason.EndOfRound);

    public List<Turn> Turns => Log.RoundArray[^1].TurnArray;

    public Turn Current => Turns[^1];

    /// <summary>In this player's view, with his checkers positive.</summary>
    public int[] Board { get; private set; } = [];

    /// <summary>
    /// The board as the player on turn sees it, which is the view that the legal move search in
    /// Finished needs.
    /// </summary>
    public int[] HoldersBoard => Current.TurnUserId == Id ? Board : Position.ForOpponent(Board);

    /// <summary>
    /// A player's own checkers count as positive and the opponent's as negative, hence the minus
    /// sign for the other tray.
    /// </summary>
    public bool IsRoundWon => Board[Slot.Tray] == Position.CheckersPerSide || Board[Slot.OpponentTray] == -Position.CheckersPerSide;

    public void Send(string command, ParamObject? parameters = null) => Client.Send(command, parameters, Room);

    /// <summary>The current turn, finished with legal moves.</summary>
    public Turn Finished()
    {
        var progress = TurnProgress.Begin(HoldersBoard, Current.DiceValue);
        // Plays the offered move with the highest start tile until none is offered. With no legal
        // move at all the loop is skipped and the turn is sent with no moves.
        while (progress.Offered() is [_, ..] offered)
            progress = progress.Play(offered.MaxBy(move => move.StartTile)!);
        var turn = Current.Clone();
        (turn.IsDiceRolled, turn.DiceState, turn.RemainingTime) = (true, progress.DiceState, 17);
        (turn.Moves, turn.MovesCount) = ([.. progress.Moves], progress.Moves.Count());
        return turn;
    }

    public ParamObject Packet(params Turn[] turns)
    {
        var log = Log.Clone();
        log.CurrentRound = log.RoundArray.Count - 1;
        log.RoundArray[^1].TurnArray = [.. turns];
        return new ParamObject().PackGameData(log);
    }

    /// <summary>Passes the turn with this number, by default the current one.</summary>
    public void Pass(int? turnNumber = null) =>
        Send(ClientOpCodes.FinishTurn, new() { [MatchKeys.TurnNumber] = turnNumber ?? Current.TurnNumber });

    public void SendTurn(Turn turn) => Send(ClientOpCodes.SendAndFinishTurn, Packet(turn));

    public void PlayTurn()
    {
        Send(ClientOpCodes.RollDice);
        SendTurn(Finished());
    }

    public void Rejoin(Room? room = null)
    {
        Client.LogIn();
        // Drops what the login brought, so a test sees only what follows the rejoin.
        Client.Events.Clear();
        var rejoined = (room ?? Room)!;
        Client.Send(ClientOpCodes.RejoinRoom, new()
        {
            [MatchKeys.RoomName] = rejoined.Name, [MatchKeys.RoomId] = rejoined.Id, [MatchKeys.Sequence] = _sequence,
        });
    }

    public void OnEvent(ClientEvent arrived)
    {
        // Keeps the last room when the client no longer has one, as Rejoin needs its name and id.
        Room = Client.Client.LastJoinedRoom ?? Room;
        if (arrived is not ClientEvent.ExtensionResponse { Params: var message } response)
            return;
        if (message.ContainsKey(MatchKeys.Sequence))
            _sequence = message.GetInt(MatchKeys.Sequence);
        switch (response.Command)
        {
            case ServerOpCodes.GameStart:
                Start = GameStartDTO.Read(message);
                Ends.Clear();
                foreach (var seat in Start.Players)
                    _hints[seat.Id] = seat.RemainHints;
                BeginRound(Start.Players[0].Id);
                break;
            case ServerOpCodes.StartNewRound:
                BeginRound(StartNewRoundDto.Read(message).Turn);
                break;
            case ServerOpCodes.SendTurn:
                Log = message.ExtractGameData();
                Replay();
                break;
            case ServerOpCodes.GameEnd:
                Ends.Add(GameEndDTO.Read(message));
                break;
        }
    }

    private void BeginRound(string starterId) => (_starterId, Board) = (starterId, Start.BoardState);

    private void Replay()
    {
        // A log with a single turn opens a round and has nothing to replay. With two, the first is
        // the finished one and the second is only beginning.
        if (Turns is [var finished, _])
        {
            var (isMine, usedHint) = (finished.TurnUserId == Id, finished.RemainingHints < _hints[finished.TurnUserId]);
            _hints[finished.TurnUserId] = finished.RemainingHints;
            var inMyView = (usedHint ? _starterId == Id : isMine) ? finished.Moves : Move.ReverseMovesWithEmptySubMoves(finished.Moves);
            // Position.After moves positive checkers, so for an opponent's turn the board and the
            // moves are both turned to his view and the result is turned back.
            Board = isMine
                ? Position.After(Board, inMyView)
                : Position.ForOpponent(Position.After(Position.ForOpponent(Board), Move.ReverseMovesWithEmptySubMoves(inMyView)));
        }

        // The server's board is in the view of the first seat, so the other player compares with
        // it turned round. This runs on every SendTurn, even when nothing was replayed.
        Assert.Equal(Start.Players[0].Id == Id ? Log.BoardState : Position.ForOpponent(Log.BoardState), Board);
    }
}
