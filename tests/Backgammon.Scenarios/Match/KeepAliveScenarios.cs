/*
 * Checks how a client finds out that its link is dead, and how logins and joined rooms affect the
 * counting of tries and the search for a match. The ping scenarios start from
 * PlayUntilAPingIsAnswered, which returns just after a fresh answer, so that their waits are
 * measured from a known point in the ping cycle. They then silence or cut Tom's link and count the
 * GaveUp lines in his log.
 */
using Backgammon.Client;
using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Network.Rooms;
using Backgammon.Client.Network.Signals;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class KeepAliveScenarios
{
    private const string GaveUp = "Ping Timer Finished";

    [Fact]
    public void A_silent_link_is_given_up_after_four_missed_pings_and_the_match_goes_on_after_a_reconnect()
    {
        using var world = new World(seed: 1);
        var (tom, table) = PlayUntilAPingIsAnswered(world);

        tom.Link.IsStalled = true;
        // The two waits put the limit between 39 and 41 seconds of silence: nothing is logged at
        // 39, and one line at 41.
        tom.Wait(39);
        Assert.Equal(0, table[tom].Logged(GaveUp));
        tom.Wait(2);
        Assert.Equal(1, table[tom].Logged(GaveUp));

        // The stall is lifted before the click, since a login over a silent link would get no
        // answer.
        tom.Link.IsStalled = false;
        tom.Click(Texts.Game.Reconnect);
        table.PlayUntil(() => table is { Now.TurnNumber: 5, IsInStep: true }, seconds: 120);
    }

    [Fact]
    public void Pings_missed_before_a_new_login_count_until_an_answer_comes()
    {
        using var world = new World(seed: 2);
        var (tom, table) = PlayUntilAPingIsAnswered(world);

        // Offline, or the countdown's own tries would bring him back before the button.
        tom.Link.IsOffline = true;
        tom.Link.Cut();
        tom.Wait(33);
        tom.Link.IsOffline = false;
        tom.WaitUntil(() => tom.CanClick(Texts.Game.Reconnect));
        tom.Click(Texts.Game.Reconnect);
        tom.Wait(0.5);
        tom.Link.IsStalled = true;
        // These 25 seconds of silence are too few to give up on their own, as that takes about 40.
        // Only together with the 33 seconds before the login do they reach the limit, so the line
        // appears only if the login left the count alone.
        tom.Wait(25);

        Assert.Equal(1, table[tom].Logged(GaveUp));
    }

    [Fact]
    public void A_fault_in_one_cycle_does_not_end_the_keep_alive()
    {
        using var world = new World(seed: 5);
        var (tom, table) = PlayUntilAPingIsAnswered(world);
        var faults = 0;
        tom.App.Log.Written += entry =>
        {
            // Writing the log can fail, for one, when the device's storage is full.
            if (entry.Message.StartsWith("Dropped PingPong", StringComparison.Ordinal) && faults++ == 0)
                throw new IOException("No space left on the device.");
        };

        tom.Link.IsOffline = true;
        tom.Link.Cut();
        tom.Wait(45);

        Assert.Equal(1, table[tom].Logged(GaveUp));
        // The one exception is the one thrown above; the wait of 45 seconds still led to giving
        // up, so the cycle survived it.
        Assert.Single(tom.TakeExceptions());
    }

    [Fact]
    public void Joining_any_room_ends_a_plain_matchmaking_request()
    {
        using var world = new World(seed: 3);
        var tom = world.SignUp("Tom");
        var matchmaking = tom.Get<IMatchmakingApi>();
        // Stays null if the event is never raised, and Assert.False fails on null as well as on
        // true.
        bool? searchingAtJoin = null;
        matchmaking.JoinedMatch += () => searchingAtJoin = matchmaking.IsInMatchmaking;

        matchmaking.StartMatchmaking();
        Assert.True(matchmaking.IsInMatchmaking);
        var table = world.StartPractice(tom);

        Assert.False(searchingAtJoin);
        Assert.Equal($"Match-{table.Match.Id}", tom.Get<INetworkApi>().GetLastRoomName());
    }

    [Fact]
    public void The_older_handlers_count_tries_until_a_login_in_the_menu()
    {
        using var world = new World(seed: 4);
        var tom = world.SignUp("Tom");
        var errors = tom.App.Create<ConnectionErrorHandler>();

        tom.Complete(errors.TryConnect());
        tom.App.Signals.Fire(new ConnectionFailed());
        // One try followed by a failure logs 1; once this login is handled, the next failure logs
        // 0.
        tom.App.Create<LoginHandler>().HandleLogin();
        tom.App.Signals.Fire(new ConnectionFailed());

        Assert.Equal(
            ["Retry Connection 1", "Retry Connection 0"],
            tom.Log.Select(entry => entry.Message).Where(line => line.StartsWith("Retry Connection", StringComparison.Ordinal)));
    }

    private static (GameClient Tom, MatchTable Table) PlayUntilAPingIsAnswered(World world)
    {
        var tom = world.SignUp("Tom");
        var table = world.StartPractice(tom);
        table.PlayUntil(() => table.Now is { TurnNumber: 1 });
        WaitForAnswer(table[tom]);
        return (tom, table);
    }

    private static void WaitForAnswer(MatchPlayer player)
    {
        // Earlier answers stay in the log, so the count is taken first and only a higher one means
        // a new answer.
        var answers = player.Logged("Connection is ok");
        player.Host.WaitUntil(() => player.Logged("Connection is ok") > answers);
    }
}
