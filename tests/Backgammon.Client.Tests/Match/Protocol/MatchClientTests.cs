/*
 * Checks the client that translates between the hub's events and the messages of the match
 * channel, in both directions. A test raises a send event on the hub and reads the commands
 * recorded by the ScriptedChannel, or tells a server message and watches which hub events follow.
 * The client itself is never called directly: it is reached only through the hub and channel given
 * to its constructor. It works until the scene lifetime ends.
 */
using Backgammon.Client.Match.Protocol;
using Backgammon.Client.Match.State;
using Backgammon.DevTools.Prototype;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Match.Protocol;

public sealed class MatchClientTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ScriptedChannel _server = new();
    private readonly GameplayEventManager _hub = new();
    /// <summary>
    /// Turn number 4 is not passed with any send event, so finding it in a finish message shows
    /// that the client took it from the state.
    /// </summary>
    private readonly GameState _state = new() { TurnNumber = 4 };
    private readonly Lifetime _scene;

    public MatchClientTests()
    {
        // A child lifetime lets a test end the scene while the host, its log and its clock go on
        // working.
        _scene = _host.App.Lifetime.Child();
        _ = new OnlineMatchApiNew(_server, _hub, _state, _scene);
    }

    /// <summary>
    /// Counts log entries by their ending alone, so the wording before it may differ from command
    /// to command.
    /// </summary>
    private int SentLines => _host.Log.Count(entry => entry.Message.EndsWith(" Sent!</color>", StringComparison.Ordinal));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_send_event_becomes_one_command_and_one_log_line_and_single_moves_stay_local()
    {
        var chat = new ChatPanelDto { ChatType = ChatPanelDto.EmojiType, PackageId = 1, Id = 4 };
        var log = new GameData { RoundArray = [new() { TurnArray = [new() { TurnUserId = "7", DiceValue = [3, 1] }] }] };

        _hub.SendPlayerReady();
        _hub.SendReadyForFirstDice();
        _hub.SendRollDice();
        // The move and the undo leave no command behind: eleven events are raised and nine
        // commands are expected.
        _hub.SendMoveChecker(new(new Move(8, 5, 3), [1, 0]));
        _hub.SendUndo(new(new Move(8, 5, 3), [0, 0]));
        _hub.SendTurns(log);
        _hub.SendFinishTurn(0, 0);
        _hub.SendLeaveGame();
        _hub.SendChat(chat);
        _hub.SendReadyForNextRound();
        _hub.SendRejoinToGame();

        Assert.Equal(
            [
                ClientOpCodes.Ready, ClientOpCodes.ReadyForFirstDice, ClientOpCodes.RollDice, ClientOpCodes.SendAndFinishTurn,
                ClientOpCodes.FinishTurn, ClientOpCodes.LeaveGame, ClientOpCodes.Chat, ClientOpCodes.ReadyForNextRound,
                ClientOpCodes.RejoinRoom,
            ],
            _server.Sent.Select(message => message.Command));
        // Nine commands but eight such lines, so one of the commands goes out without this log
        // entry.
        Assert.Equal(8, SentLines);
        // The indexes follow the order of sending without the two local moves: 3 is the turn log,
        // 4 the finish and 6 the chat.
        Assert.True(_server.Sent[0].Data.GetBool(MatchKeys.BotInsertionSupported));
        Assert.Single(_server.Sent[3].Data.ExtractGameData().RoundArray[0].TurnArray);
        var finish = _server.Sent[4].Data;
        Assert.Equal((0, 0, 4), (finish.GetInt(MatchKeys.DiceState1), finish.GetInt(MatchKeys.DiceState2), finish.GetInt(MatchKeys.TurnNumber)));
        Assert.Equal(2, _host.Log.Count(entry => entry.Message is "Dice State 1 0" or "Dice State 2 0"));
        Assert.Equal(chat, ChatPanelDto.Read(_server.Sent[6].Data));
    }

    [Fact]
    public void A_turn_log_is_merged_before_it_is_announced_and_the_merge_is_what_is_announced()
    {
        List<string> order = [];
        var merged = new GameData { TimeStamp = 42 };
        GameData? announced = null;
        // The handler returns a different object from the one received, so the identity check
        // below can tell whether the merged log or the incoming one was passed on.
        _hub.OnMergeGameData += _ =>
        {
            order.Add("merge");
            return merged;
        };
        _hub.OnGameDataReceived += log =>
        {
            order.Add("received");
            announced = log;
        };

        _server.Tell(ServerOpCodes.SendTurn, GameDataPacket.PackForClient(new GameData
        {
            BoardState = Position.Start(),
            RoundArray = [new() { TurnArray = [new() { TurnUserId = "7", DiceValue = [3, 1] }] }],
        }));

        Assert.Equal(["merge", "received"], order);
        Assert.Same(merged, announced);
    }

    [Fact]
    public void The_servers_time_out_is_no_fake_and_an_invalid_move_or_a_room_join_raises_nothing()
    {
        List<string> raised = [];
        _hub.OnTimeOut += isFake => raised.Add($"time-out {isFake}");
        _hub.OnInvalidMoveReceived += () => raised.Add("invalid");
        _hub.OnUserLoginReceived += _ => raised.Add("login");

        _server.Tell(ServerOpCodes.TimeOut);
        _server.Tell(ServerOpCodes.InvalidMove);
        _server.Tell(ServerOpCodes.RoomJoined, text: "Match-1");

        Assert.Equal(["time-out False"], raised);
        // An invalid move leaves only a log entry, whose whole text is the command itself.
        Assert.Contains(_host.Log, entry => entry.Message == ServerOpCodes.InvalidMove);
    }

    [Fact]
    public void After_the_scene_nothing_reaches_the_client_from_either_side()
    {
        var raised = 0;
        _hub.OnTimeOut += _ => raised++;

        // Ending the scene must cut both directions. The test's own handler stays on the hub, so a
        // count of zero means the client no longer forwards the time-out, and the empty list means
        // it no longer hears the hub.
        _scene.End();
        _server.Tell(ServerOpCodes.TimeOut);
        _hub.SendRollDice();

        Assert.Equal(0, raised);
        Assert.Empty(_server.Sent);
    }

    [Fact]
    public void A_start_hands_its_bot_difficulty_to_the_prototype_and_not_to_the_record()
    {
        var starts = new List<GameStartDTO>();
        _hub.OnGameStarted += starts.Add;
        var start = new GameStartDTO { EntryCost = 100, Players = [new() { Id = "7" }, new() { Id = "bot", IsNpc = true }] };

        // The copy made by the with expression carries 0.4, while the start variable keeps its
        // default of 0 for the second message.
        _server.Tell(ServerOpCodes.GameStart, (start with { BotDifficulty = 0.4f }).Write());
        Assert.Equal(0.4f, AIManager.Difficulty);

        // The first client must be gone before the second one listens to the same channel and hub,
        // or the second start would be announced twice and the list would hold three entries.
        _scene.End();
        _ = new OnlineMatchApiNew(_server, _hub, _state, _host.App.Lifetime.Child());
        var withoutDifficulty = start.Write();
        withoutDifficulty.Remove(GameStartDTO.Keys.BotDifficulty);
        _server.Tell(ServerOpCodes.GameStart, withoutDifficulty);

        // The difficulty still stood at 0.4 from the first start, so 0 shows that a message
        // without the key resets it.
        Assert.Equal(0f, AIManager.Difficulty);
        // Both records read 0, even the one whose message carried 0.4: the value goes to AIManager
        // and is left out of what listeners receive.
        Assert.Equal([(100, 0f), (100, 0f)], starts.Select(received => (received.EntryCost, received.BotDifficulty)));
    }
}
