/*
 * Plays the public chat with whole clients in one world: writing, the VIP lock, reports and
 * blocks, lost connections, the table lobby and the collapsed bar. Each scenario builds its own
 * world, brings its players to the chat through ChatDriver, and then compares rows, shown texts or
 * panels. Most take the back end as a parameter and expect the same result from both. Time moves
 * with the waits and frames a scenario asks for, so their lengths matter: they have to outlast a
 * cool-down, a block or a VIP period.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Chat;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Input;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Chat;
using Backgammon.Scenarios.Lobby;
using Backgammon.Scenarios.Tables;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Chat;

public sealed class ChatScenarios
{
    public static TheoryData<string> BackEnds => [ChatPlatform.GameServer, ChatPlatform.Node];

    [Theory, MemberData(nameof(BackEnds))]
    public void A_message_shows_once_everywhere_as_typed_and_only_a_VIP_can_write(string platform)
    {
        // Tags, right-to-left letters and a {0} in one text: it comes through as typed only if
        // nothing reads the markup or formats the placeholder.
        const string Tagged = "<color=#ff0000><b>سلام</b> {0}";
        using var world = ChatDriver.WorldOn(platform);
        var (sara, tom) = (world.SignUpVip("سارا", Language.Persian).EnterChat(), world.SignUp("Tom").EnterChat());

        sara.Say(Tagged);
        // Reza joins after the message was sent, so his row can come only from what the room kept.
        var late = world.SignUp("Reza").EnterChat();

        Assert.All([sara, tom, late], client =>
        {
            // Comparing the whole list catches a doubled row as well as a missing one, such as the
            // sender seeing both his own copy and the server's.
            Assert.Equal([$"سارا: {Tagged}"], client.ChatLines);
            Assert.Single(client.ShownTexts, Tagged);
        });
        // The writer's own row is highlighted, 1, and the same row at another player is not, 0.
        Assert.Equal((1, 0), (sara.RowOf(Tagged).Highlight, tom.RowOf(Tagged).Highlight));

        // The lock hides the field, and the server refuses a client that sends all the same.
        Assert.True(tom.Sees(Texts.Chat.VipOnly) && !tom.Sees(Texts.Chat.Placeholder));
        // This goes round the hidden field to the service itself. True means only that the client
        // passed the message on; the refusal shows in Sara still having one line two seconds
        // later.
        Assert.True(tom.Get<IChatServiceFactory>().Current.SendMessage(Statics.ChatRoomName!, "let me in"));
        world.Wait(2);
        Assert.Single(sara.ChatLines);
    }

    [Theory, MemberData(nameof(BackEnds))]
    public void Reports_lead_to_a_block_that_ends(string platform)
    {
        using var world = ChatDriver.WorldOn(platform);
        // WorldOn sets two reports to a block and 90 minutes for its length, and the steps below
        // count on both numbers.
        var rude = world.SignUpVip("Rude").EnterChat();
        var (ann, bob) = (world.SignUpVip("Ann").EnterChat(), world.SignUpVip("Bob").EnterChat());
        rude.Say("you all play badly");

        // Ann opens the report dialog and backs out, which must not count. Her real report
        // afterwards is then the first of the two needed, so Rude is not blocked yet.
        ann.Click(Icons.Flag, ann.RowOf("you all play badly"));
        ann.Wait(1.1);
        ann.Click(Icons.X);
        ann.Wait(0.4);
        ann.Report("you all play badly");
        // A second flag on a row she has reported opens no dialog, so one player can't supply both
        // reports.
        ann.Click(Icons.Flag, ann.RowOf("you all play badly"));
        Assert.Empty(ann.FindAll<ReportSystemView>());
        Assert.False(rude.Chat.BlockPanel.Active);

        bob.Report("you all play badly");
        // Bob's report is the second and starts the block. A moment into the 90 minutes, less than
        // 90 whole minutes remain, so the text reads 1 hour and 29 minutes.
        rude.WaitFor(Texts.Game.CHAT_LIMITATION_HOUR.With(1, 29));
        // Sent through the service, past the block panel. Ann's list further down has no such
        // line, so the server has to refuse it too.
        rude.Get<IChatServiceFactory>().Current.SendMessage(Statics.ChatRoomName!, "still here");

        // A restart gives a new client, so the variable is assigned again, and the block must
        // still be there when he comes back.
        rude = world.Restart(rude);
        rude.EnterMenu();
        Assert.True(rude.EnterChat().Chat.BlockPanel.Active);

        // Backing out of the report dialog has not taken Ann out of the room.
        bob.Say("quiet at last");
        Assert.Equal(["Rude: you all play badly", "Bob: quiet at last"], ann.ChatLines);

        // Ann and Bob leave before the clock jumps 90 minutes in a single frame, so Rude's client
        // is the one that goes through it. It then asks for a restart, which has to come before he
        // can enter the chat again.
        world.Quit(ann);
        world.Quit(bob);
        world.RunFrame(TimeSpan.FromMinutes(90));
        rude.WaitFor(Texts.Game.RESTART_GAME);
        rude = world.Restart(rude);
        rude.EnterMenu();
        rude.EnterChat().Say("sorry");
        // Cy is new and reads the last line the room kept, which proves that the server took
        // Rude's message and not just that his own screen shows it.
        Assert.Equal("Rude: sorry", world.SignUp("Cy").EnterChat().ChatLines[^1]);
    }

    [Theory, MemberData(nameof(BackEnds))]
    public void The_chat_comes_back_after_a_cut_and_after_a_cancelled_search(string platform)
    {
        using var world = ChatDriver.WorldOn(platform);
        var (sara, tom) = (world.SignUpVip("Sara").EnterChat(), world.SignUp("Tom").EnterChat());
        sara.Say("one");

        // The link drops under an open chat. Ten seconds are given for the client to reconnect,
        // and Sara then writes without opening the chat again.
        sara.Link.Cut();
        world.Wait(10);
        Assert.False(sara.Sees(Texts.Game.CHAT_CONNECTING));
        sara.Say("two");

        // The search takes her away from the open chat. After cancelling she opens it again but
        // does not enter the screen anew, so the chat has to recover in place.
        sara.Click(Icons.ChevronDown);
        sara.Search(LeagueType.League3);
        sara.Click(Texts.Common.Cancel);
        world.Wait(2);
        sara.OpenChat();
        sara.Say("three");

        // Three lines in order on both sides: rejoining the room must neither lose a message nor
        // add the kept ones a second time.
        Assert.All([sara, tom], client => Assert.Equal(["Sara: one", "Sara: two", "Sara: three"], client.ChatLines));
    }

    [Fact]
    public void A_message_typed_while_the_data_socket_is_down_is_kept_and_not_shown_as_sent()
    {
        using var world = ChatDriver.WorldOn(ChatPlatform.Node);
        var sara = world.SignUpVip("Sara").EnterChat();
        // The Node back end sends over the data socket, so closing it by hand makes the next send
        // fail while the rest of the client stays connected.
        sara.Get<DataSocketController>().CloseSocket();

        sara.Say("anyone there?");

        Assert.True(sara.Sees(Texts.Chat.NotSent));
        Assert.Empty(sara.ChatLines);
        // The text stays in the field, so the player can send it again without retyping.
        Assert.Equal("anyone there?", sara.Chat.Input.Field.Value);
    }

    [Theory, MemberData(nameof(BackEnds))]
    public void The_table_lobby_shares_the_room_and_Enter_waits_for_the_cool_down(string platform)
    {
        using var world = ChatDriver.WorldOn(platform);
        var (sara, tom) = (world.SignUpVip("Sara", level: 10), world.SignUp("Tom").EnterChat());
        sara.Click(Texts.MainMenu.PrivateTable);
        sara.WaitForScene(Statics.SceneNames.ExclusiveGame);
        sara.OpenChat();

        // Say waits 1.2 seconds, which is still within the cool-down. The first Enter therefore
        // leaves "come" in the field, and the second, two seconds later, sends it.
        sara.Say("my table-is open");
        sara.Type(Texts.Chat.Placeholder, "come");
        sara.Press(Key.Enter);
        Assert.Equal("come", sara.Chat.Input.Field.Value);
        world.Wait(2);
        sara.Press(Key.Enter);
        world.Wait(1);

        // Tom reads this from the tiers screen while Sara writes from the table lobby, so both are
        // in one room. The hyphen in "my table-is open" arrives as a line break.
        Assert.Equal(["Sara: my table\nis open", "Sara: come"], tom.ChatLines);
    }

    [Fact]
    public void Collapsing_offers_the_free_VIP_period_which_unlocks_it_and_a_player_below_the_level_has_no_chat()
    {
        using var world = new World(settings: """{ "chat": { "minLevel": 2 } }""");
        // The chat needs level 2. Tom is put exactly on it, so the limit itself is let in, and his
        // record is made to qualify for the free period; Novice stays below.
        var (novice, tom) = (world.SignUp("Novice"), world.SignUp("Tom", edit: account => world.PlayedForTheFreePeriod(account) with { Level = 2 }).EnterChat());
        novice.OpenTiers();
        Assert.False(novice.Sees(Texts.Chat.Open));
        // Checked before the collapse, so that the panel found afterwards is known to come from
        // it.
        Assert.Empty(tom.FindAll<MarketBonusPanelView>());

        tom.Click(Icons.ChevronDown);
        tom.Wait(0.5);
        tom.Click(Texts.VIP.Activate);
        // The offer has to be gone before the X is clicked, or the click could land on the wrong
        // window.
        tom.WaitUntil(() => !tom.FindAll<MarketBonusPanelView>().Any());
        tom.Click(Icons.X);

        tom.OpenChat();
        // Tom was signed up without VIP time, so being able to write shows that the activated
        // period has unlocked the field.
        tom.Say("thanks");
        Assert.Equal(["Tom: thanks"], tom.ChatLines);

        // The open chat is no dialog: the back key leaves the screen.
        tom.Press(Key.Escape);
        tom.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void The_tables_screen_runs_its_chat_back_end_also_for_a_player_below_the_chats_level()
    {
        // Level 50 is out of a guest's reach, which separates running the back end from offering
        // the chat.
        using var world = new World(settings: $$"""{ "chat": { "platform": "{{ChatPlatform.Node}}", "minLevel": 50 } }""");
        var guest = world.Guest("Novice");
        // The same socket object is asked again after the screen is left, to see that leaving
        // shuts down what entering started.
        var socket = guest.Get<DataSocketController>();
        guest.OpenTables();
        guest.Wait(1);
        Assert.True(socket.IsSocketInitialized() && !guest.Sees(Texts.Chat.Open));

        guest.Click(Icons.ArrowLeft);
        guest.WaitForScene(Statics.SceneNames.MainMenu);
        Assert.False(socket.IsSocketInitialized());
    }

    [Fact]
    public void Reporting_asks_for_the_servers_VIP_flag_alone_while_the_lock_follows_the_end_of_the_period()
    {
        using var world = new World();
        var rude = world.SignUpVip("Rude").EnterChat();
        // A VIP period of 60 seconds, which the wait of 61 further down just passes.
        var lapsing = world.SignUp("Lapsing", edit: account => world.PlayedForTheFreePeriod(account).WithVipTime(60)).EnterChat();
        var tom = world.SignUp("Tom").EnterChat();
        rude.Say("you all play badly");

        // Tom has no VIP at all: he gets the toast and no dialog.
        tom.Click(Icons.Flag, tom.RowOf("you all play badly"));
        Assert.True(tom.Sees(Texts.Toast.NEED_VIP));
        Assert.Empty(tom.FindAll<ReportSystemView>());

        world.Wait(61);
        // Collapsing and reopening makes the chat look at the period again, now that it is over.
        lapsing.Click(Icons.ChevronDown);
        lapsing.Wait(0.5);
        lapsing.Click(Icons.X);
        lapsing.OpenChat();
        Assert.True(lapsing.Sees(Texts.Chat.VipOnly) && !lapsing.Sees(Texts.Chat.Placeholder));
        // The same player at the same moment is locked out of writing and still gets the report
        // dialog, since the server's flag for him has not changed.
        lapsing.Click(Icons.Flag, lapsing.RowOf("you all play badly"));
        Assert.Single(lapsing.FindAll<ReportSystemView>());
    }

    [Fact]
    public void Pictures()
    {
        // Walks two clients, one in Persian and one in English, through the states of the chat and
        // takes a picture of each. The preview of the collapsed bar is the one thing asserted.
        using var world = ChatDriver.WorldOn(ChatPlatform.GameServer);
        var sara = world.SignUpVip("سارا", Language.Persian, avatar: 3, level: 12).EnterChat();
        var tom = world.SignUpVip("Tom", avatar: 0, level: 7).EnterChat();
        Both("chat-empty");
        var reza = world.SignUpVip("رضا Pro", Language.Persian, avatar: 21, level: 31).EnterChat();
        var nina = world.SignUpVip("Nina", avatar: 14, level: 4).EnterChat();

        reza.Say("سلام به همه! کی پایهٔ یک دست تخته است؟");
        tom.Say("Good evening! Anyone up for a match?");
        sara.Say("من هستم، Tom جان. کد میز را بفرست");
        nina.Say("That last double six was unbelievable, I was two pips from losing the whole match. مرسی رضا");
        reza.Say("شانس آوردی، وگرنه مارس می‌شدی!");
        tom.Say("Table 482913 is open");
        Both("chat-open");

        sara.Click(Icons.Flag, sara.RowOf("Table 482913 is open"));
        tom.Click(Icons.Flag, tom.RowOf("شانس آوردی، وگرنه مارس می‌شدی!"));
        Both("chat-report");
        // Tom's message is reported by Sara and Nina, Reza's by Tom and Nina. Two reports each
        // reach the limit, so both writers are blocked for the next pictures.
        Array.ForEach([sara, tom], client => client.Click(Texts.Chat.Report));
        nina.Report("Table 482913 is open");
        nina.Wait(1);
        nina.Report("شانس آوردی، وگرنه مارس می‌شدی!");
        world.Wait(4);
        Array.ForEach([reza, tom], client => client.Picture("chat-blocked"));

        const string Farewell = "Good game everyone-see you at the next table tonight";
        nina.Say(Farewell);
        Array.ForEach([sara, tom], client => client.Click(Icons.ChevronDown));
        Both("chat-collapsed");
        // The collapsed bar holds the latest message whole, with its breaks, over the lines it has.
        Assert.All([sara, tom], client => Assert.Single(client.Chat.Preview.Descendants().OfType<TextNode>(),
            text => text.Shown == Farewell.Replace('-', '\n') && !text.IsTruncated));

        foreach (var language in Enum.GetValues<Language>())
        {
            // A guest without VIP time, so that the opened chat shows its lock in each language.
            var guest = world.SignUp("Guest", language, edit: account => account with { Level = 10 });
            guest.Click(Texts.MainMenu.PrivateTable);
            guest.WaitForScene(Statics.SceneNames.ExclusiveGame);
            guest.Picture("chat-tables");
            guest.OpenChat();
            guest.Picture("chat-locked");
        }

        void Both(string name) => Array.ForEach([sara, tom], client => client.Picture(name));
    }
}
