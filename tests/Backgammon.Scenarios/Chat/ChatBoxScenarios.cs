/*
 * Runs a real client's message list against a server in a simulated world and checks splitting,
 * ages, scrolling and the dropping of old rows. The constructor signs a reader up and enters the
 * chat; Relay then posts into the public room and lets time pass until the messages arrive.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Chat.Rows;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Chat;
using Backgammon.Server.Chat;
using Backgammon.Server.Connections;
using Backgammon.Server.Rooms;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Chat;

/// <summary>The list of a busy room, filled straight from the server.</summary>
public sealed class ChatBoxScenarios : IDisposable
{
    private readonly World _world = ChatDriver.WorldOn(ChatPlatform.GameServer);
    private readonly GameClient _reader;

    public ChatBoxScenarios() => _reader = _world.SignUp("Tom").EnterChat();

    private MessageList Messages => _reader.Chat.Messages;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_long_message_is_split_at_blanks_and_an_old_one_tells_its_age()
    {
        Relay(string.Concat(Enumerable.Repeat("ninechars ", 25)), new string('x', 200));
        // Ten words of ten characters make 100, less the blank at the cut, hence 99, 99 and 49.
        // The unbroken text has no blank to cut at and keeps all its characters: 92 + 108 = 200.
        Assert.Equal([99, 99, 49, 92, 108], Messages.Rows.Select(row => row.Message.Length));

        _reader.WaitFor(Texts.Game.CHAT_MINUTES.With(1), seconds: 125);

        // With the server's clock stepped back, the messages are from the future: their rows keep the age they showed.
        Statics.ServerTimeMilliSec -= 10 * 60_000;
        _reader.Wait(61);
        // More than a minute has passed, so the rows had time to refresh and still must not fall
        // back to the "now" text.
        Assert.True(_reader.Sees(Texts.Game.CHAT_MINUTES.With(1)));
        Assert.False(_reader.Sees(Texts.Game.CHAT_NOW));
    }

    [Theory, InlineData("en"), InlineData("fa")]
    public void The_list_stays_where_it_was_scrolled_and_counts_what_is_new(string language)
    {
        _reader.Locale = language == "fa" ? Locale.Persian : Locale.English;
        Relay(Numbered(20));
        _reader.Scroll(_reader.Find<RecyclingList<MessageBoxRow>>(), 5);
        _world.Wait(1);

        Relay("a", "b", "c");
        // The reader has scrolled away, so new messages must not pull the list to the end;
        // clicking the button does that and clears the count.
        Assert.False(_reader.Sees("c"));
        _reader.Screenshot("chat-new-messages");
        _reader.Click(Texts.Game.NEW_MESSAGES.With(1));
        _world.Wait(1);

        Assert.True(_reader.Sees("c"));
        Assert.Equal(0, Messages.NewMessages);
    }

    [Fact]
    public void Dropping_old_rows_keeps_the_list_going_however_few_messages_made_them()
    {
        // As many messages as rows are dropped at once, of four rows each.
        Relay([.. Enumerable.Repeat(string.Concat(Enumerable.Repeat("ninechars ", 40)), MessageList.RowsDroppedAtOnce)]);
        Relay("still going");

        // Each 400-character message makes four rows. For N messages that is 4N rows, plus one for
        // the last message, less the N dropped: 3N + 1.
        Assert.Equal(3 * MessageList.RowsDroppedAtOnce + 1, Messages.Rows.Count);
        Assert.True(_reader.Sees("still going"));
    }

    private static string[] Numbered(int count) => [.. Enumerable.Range(1, count).Select(number => $"message {number}")];

    /// <summary>
    /// The reader must already be online and in the chat, because its session is used for sending.
    /// </summary>
    private void Relay(params string[] texts)
    {
        var room = _world.Server.Get<RoomDirectory>().Find("PublicChat")!;
        var session = _world.Server.Get<OnlinePlayers>().Find(_reader.Id)!;
        // The sender is built from the reader's account and then given another id and name, so the
        // lines come from someone else.
        var sender = new ChatLine("", _world.AccountOf(_reader), _world.Clock.GetUtcNow().ToUnixTimeMilliseconds()).ToRoomSender();
        (sender[ChatKeys.PlayerId], sender[ChatKeys.PlayerName]) = (20_000, "Nina");
        foreach (var text in texts)
            room.SendPublicMessage(session, text, sender);
        _world.Wait(3);
    }
}
