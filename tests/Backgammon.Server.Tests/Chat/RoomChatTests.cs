/*
 * Checks the public chat room over the game connection: who is relayed, what newcomers are shown,
 * how text is cleaned and how reports lead to a block. Scripted clients send chat commands through
 * Send and its wrappers, and the tests read the answers from each client's recorded events. Time
 * is the rig's clock, which a test must move on between messages, because lines and joins that
 * follow too closely are not served.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Players;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Chat;

public sealed class RoomChatTests : IDisposable
{
    private const string RoomName = "PublicChat";

    /// <summary>
    /// The limits are small so that three lines overflow the history and two reports block. Files
    /// are kept because some tests restart the server and expect its data back.
    /// </summary>
    private readonly ServerRig _rig =
        new("""{ "chat": { "maxMessages": 2, "reportsToBlock": 2, "blockMinutes": 10 } }""", keepsFiles: true);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Repeated_joins_make_one_join_with_the_latest_messages_and_a_later_one_is_answered_again()
    {
        var (sara, tom) = (Member("Sara"), _rig.NewPlayer());
        foreach (var text in new[] { "one", "two", "three" })
        {
            Say(sara, text);
            // Three seconds are enough for the next line to be accepted; one second is not, as the
            // test of the rules shows.
            _rig.Advance(3);
        }

        // The clock stands still here, so all three joins fall together and only one is answered.
        for (var i = 0; i < 3; i++)
            Send(tom, ChatCommands.JoinRoom);

        // With room for two messages, "one" has been pushed out by "three".
        var history = Assert.IsType<ClientEvent.RoomJoin>(Assert.Single(tom.Events)).Room.Variables.GetArray(ChatKeys.Messages).Objects;
        Assert.Equal(["Sara two", "Sara three"], history.Select(item => $"{item.GetText("playerName")} {item.GetText("message")}"));

        _rig.Advance(3);
        Send(tom, ChatCommands.JoinRoom);
        Assert.Equal(2, tom.Events.OfType<ClientEvent.RoomJoin>().Count());
    }

    [Fact]
    public void The_latest_messages_outlive_a_restart_with_their_senders_as_they_were()
    {
        var (sara, tom) = (Member("Sara"), _rig.NewPlayer());
        foreach (var text in new[] { "one", "two", "three" })
        {
            Say(sara, text);
            _rig.Advance(3);
        }

        var spoken = RoomHistory(sara).Select(item => item.GetLong("messageTime")).ToList();
        _rig.Restart();
        // The rename happens after the messages were stored, so the old name in the history proves
        // that it is kept with the line and not looked up in the account.
        _rig.Server.Get<Accounts>().Update(sara.Id, account => account with { Name = "Sara Renamed" });
        tom.LogIn();

        var history = RoomHistory(tom);
        Assert.Equal(["Sara two", "Sara three"], history.Select(item => $"{item.GetText("playerName")} {item.GetText("message")}"));
        Assert.Equal(spoken, history.Select(item => item.GetLong("messageTime")));
    }

    [Fact]
    public void Only_a_member_who_keeps_the_rules_is_relayed()
    {
        // The outsider is a VIP too, so only his not having joined can keep his line out.
        var (sara, outsider) = (Member("Sara"), _rig.NewPlayer(vip: true));

        Say(outsider, "not in the room");
        Say(sara, "another room", room: "Elsewhere");
        Say(sara, "   ");
        Say(sara, new string('x', ChatLimits.MaxSentLength + 1));
        Say(sara, "first");
        _rig.Advance(1);
        Say(sara, "too soon");

        // A sender hears his own relayed lines, so Sara's events alone show which of her lines
        // passed.
        Assert.Equal(["first"], Heard(sara));
    }

    [Fact]
    public void What_turns_the_direction_of_the_line_around_is_dropped_before_anyone_sees_it()
    {
        var (sara, tom) = (Member("Sara"), Member("Tom"));

        // Overrides, embeddings, isolates and the right-to-left mark U+200F must go, but the
        // non-joiner U+200C stays, because Persian spelling needs it.
        Say(sara, "\u202Eسلام\u202C \u2067abc\u2069 \u202Bx\u202A\u2066\u2068\u200Fمی\u200Cخواهم");
        _rig.Advance(3);
        // Nothing but a space is left once the marks are dropped, so this line must count as blank
        // and not be relayed.
        Say(sara, "\u202E\u2066 \u2069");

        Assert.Equal(["سلام abc xمی\u200Cخواهم"], Heard(tom));
        Assert.Equal(["سلام abc xمی\u200Cخواهم"], _rig.Get<Server.Chat.ChatRules>().Recent.Select(line => line.Text));
    }

    [Fact]
    public void Only_other_VIPs_count_once_each_towards_a_block_which_outlives_the_server()
    {
        var (rude, ann, bob, guest) = (Member("Rude"), Member("Ann"), Member("Bob"), _rig.NewPlayer());
        Say(rude, "boo");

        // Four reports count as one: Rude cannot report himself, the guest is no VIP, and Ann's
        // second report adds nothing. Bob's is then the second that blocks.
        Array.ForEach([rude, guest, ann, ann], reporter => Report(reporter, rude));
        Assert.DoesNotContain(ChatCommands.Extension, rude.Commands);
        Report(bob, rude);
        var end = _rig.Clock.GetUtcNow().AddMinutes(10).ToUnixTimeSeconds();
        Assert.Equal(new BlockNotice(2, end), BlockNotice.Read(rude.Take(ChatCommands.Extension)));

        _rig.Restart();
        // Drops "boo" and the old notice, so that what is heard below was all said after the
        // restart.
        rude.Events.Clear();
        rude.LogIn();
        Send(rude, ChatCommands.JoinRoom);
        Say(rude, "blocked");
        // Moves the clock by the full length of the block, so the next line is sent just as it
        // ends.
        _rig.Skip(TimeSpan.FromMinutes(10));
        Say(rude, "free");

        Assert.Equal(end, rude.PlayerData.GetDouble(PlayerKeys.BlockTime));
        Assert.Equal(["free"], Heard(rude));
    }

    private List<ParamObject> RoomHistory(ScriptedClient player)
    {
        // Old events are cleared and three seconds pass, so that this join is answered again and
        // Single finds that answer alone.
        player.Events.Clear();
        _rig.Advance(3);
        Send(player, ChatCommands.JoinRoom);
        return [.. player.Events.OfType<ClientEvent.RoomJoin>().Single().Room.Variables.GetArray(ChatKeys.Messages).Objects];
    }

    private static IEnumerable<string> Heard(ScriptedClient player) =>
        player.Events.OfType<ClientEvent.PublicMessage>().Select(it => it.Message);

    private static void Send(ScriptedClient player, string operation, ParamObject? fields = null) =>
        player.Send(ChatCommands.Extension, new(fields ?? []) { [ChatKeys.Command] = operation });

    private static void Say(ScriptedClient player, string text, string room = RoomName) =>
        Send(player, ChatCommands.SendChat, new() { [ChatKeys.RoomName] = room, [ChatKeys.Message] = text });

    private static void Report(ScriptedClient reporter, ScriptedClient reported) =>
        Send(reporter, ChatCommands.Report, new() { [ChatKeys.ReportedId] = reported.Id });

    /// <summary>
    /// NewPlayer only gives a player; the room has to be joined as well before his lines are
    /// relayed or others' lines reach him.
    /// </summary>
    private ScriptedClient Member(string name)
    {
        var player = _rig.NewPlayer(name, vip: true);
        Send(player, ChatCommands.JoinRoom);
        return player;
    }
}
