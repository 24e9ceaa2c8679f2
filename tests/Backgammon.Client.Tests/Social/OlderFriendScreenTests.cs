/*
 * Drives the older friend list screen as a player would. Open signs Sara up in a World that has
 * the screen installed and opens its scene; the tests then click and type by visible text. They
 * check the rows through FriendListManager and the requests through the Sent list of
 * ScriptedFriendListServer, which can also hold back its answers or push news. The waits and steps
 * between an action and its check let the answers arrive.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Rows;
using Backgammon.Client.Social.FriendList.Screen;
using Backgammon.DevTools.OlderFriends;
using Backgammon.Protocol.Friends;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.Social;

public sealed class OlderFriendScreenTests : IDisposable
{
    private readonly World _world = new() { Install = OlderFriendsInstaller.InstallFriendList };

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void Every_tab_shows_its_rows_and_a_request_from_a_suggestion_is_shown_as_sent(Language language)
    {
        var sara = Open(language);
        sara.Screenshot("older-friends");
        sara.Click(Texts.Friends.Requests);
        sara.Wait(0.3);
        sara.Screenshot("older-friends-requests");

        sara.Click(Texts.Friends.Find);
        sara.Wait(0.3);
        var screen = sara.Find<FriendListManager>();
        // Holding on to the row limits the click to its own Add button, and lets the same row be
        // checked once the request has gone out.
        var suggestion = (NotFriendRow)screen.NotFriendsList.VisibleRows[0];
        sara.Click(Texts.Friends.Add, within: suggestion);
        sara.Wait(0.3);
        Assert.False(suggestion.IsInviteShown);
        Assert.True(sara.Sees(Texts.OlderFriends.Requested));
        sara.Screenshot("older-friends-find");

        sara.Click(Texts.OlderFriends.ByName);
        sara.Type(Texts.FriendGame.ENTER_NAME, "a");
        sara.Click(Texts.Friends.Search);
        sara.Wait(0.3);
        Assert.True(screen.ResultSet.IsLive);
        sara.Screenshot("older-friends-results");
    }

    [Fact]
    public void A_blank_search_or_ones_own_id_is_refused_without_a_request()
    {
        var sara = Open(Language.English);
        var server = sara.Get<ScriptedFriendListServer>();
        sara.Click(Texts.Friends.Find);
        var sent = server.Sent.Count;

        sara.Click(Texts.Friends.Search);
        sara.WaitFor(Texts.Toast.ENTER_ID);
        sara.Type(Texts.FriendGame.ENTER_USER_ID, sara.Id.ToString(CultureInfo.InvariantCulture));
        sara.Click(Texts.Friends.Search);
        sara.WaitFor(Texts.Toast.YOURSELF);
        sara.Click(Texts.OlderFriends.ByName);
        sara.Type(Texts.FriendGame.ENTER_NAME, "   ");
        sara.Click(Texts.Friends.Search);
        sara.WaitFor(Texts.Toast.ENTER_USER);

        // Seen-state updates are left out of this count, so one sent during the three searches
        // does no harm, while any other command would raise the count above the one taken before
        // them.
        Assert.Equal(sent, server.Sent.Count(request => request.GetText(FriendListKeys.Command) != FriendListCommands.UpdateSeenState));
        Assert.False(sara.Find<FriendListManager>().IsWaiting);
    }

    [Fact]
    public void A_name_search_asks_for_one_page_after_another_while_its_end_is_in_view()
    {
        var sara = Open(Language.English);
        var server = sara.Get<ScriptedFriendListServer>();
        var screen = sara.Find<FriendListManager>();
        sara.Click(Texts.Friends.Find);
        sara.Click(Texts.OlderFriends.ByName);
        sara.Type(Texts.FriendGame.ENTER_NAME, "a");
        sara.Click(Texts.Friends.Search);
        sara.Wait(0.3);
        Assert.Equal([0], Pages(server));

        // With the answer held back, the request for the second page stays pending, which keeps
        // the waiting row in the list long enough to be checked.
        server.HoldsAnswers = true;
        screen.ResultSet.ScrollToEnd();
        sara.Wait(0.5);
        // The first page covers rows 0 to 24, so the next request starts at 25. That leaves 11 of
        // the 36 rows, after which a further scroll must ask for nothing.
        Assert.Equal([0, 25], Pages(server));
        Assert.Contains(screen.ResultSet.VisibleRows.Values, row => row is ResultSetRow { IsWaitingRow: true });

        // The second page is the last of the 36 players whose names hold an "a".
        server.Release();
        screen.ResultSet.ScrollToEnd();
        sara.Wait(0.5);
        Assert.Equal([0, 25], Pages(server));
        Assert.Equal(36, screen.ResultSet.Count);
        Assert.DoesNotContain(screen.ResultSet.VisibleRows.Values, row => row is ResultSetRow { IsWaitingRow: true });
    }

    [Fact]
    public void A_new_request_lights_the_icon_only_away_from_the_requests_and_a_state_changes_a_row_in_place()
    {
        var sara = Open(Language.English);
        var server = sara.Get<ScriptedFriendListServer>();
        var screen = sara.Find<FriendListManager>();
        sara.Click(Texts.Friends.Requests);
        sara.Wait(0.2);
        server.AddRequestFrom(ScriptedPlayers.FirstId + 30);
        sara.Step();
        Assert.False(screen.TimeToCheck.IsIconShown);
        // The requests tab is open, so the newcomer counts as seen at once; the next one comes
        // while the friends tab is open and lights the icon.
        Assert.True(sara.Get<IFriendListApiNetworkSide>().IsAllInvitationHasBeenSeen);

        sara.Click(Texts.Friends.Mine);
        server.AddRequestFrom(ScriptedPlayers.FirstId + 31);
        sara.Step();
        Assert.True(screen.TimeToCheck.IsIconShown);

        var row = screen.FriendsList.VisibleRows[0];
        var id = row.PlayerId;
        server.Tell(FriendListAnswer.FriendActivity, new() { [FriendListKeys.Id] = id, [FriendListKeys.State] = FriendListStates.Busy });
        sara.Step();
        Assert.Same(row, screen.FriendsList.VisibleRows[0]);
        Assert.Equal(UserState.Busy, row.UserState);
        // This text matches no state that the row takes over, so the last one, Busy, has to stand.
        server.Tell(FriendListAnswer.FriendActivity, new() { [FriendListKeys.Id] = id, [FriendListKeys.State] = "away" });
        sara.Step();
        Assert.Equal(UserState.Busy, row.UserState);
    }

    /// <summary>
    /// Gives the start indexes of the page requests in the order sent; other commands are filtered
    /// out, so [0, 25] means that exactly two pages were asked for.
    /// </summary>
    private static List<int> Pages(ScriptedFriendListServer server) =>
        [.. server.Sent.Where(request => request.GetText(FriendListKeys.Command) == FriendListCommands.GetPlayersInfo)
            .Select(request => request.GetInt(FriendListKeys.StartIndex))];

    private GameClient Open(Language language)
    {
        var sara = _world.SignUp("Sara سارا", language);
        // The limit is static and so outlives this world; it is set before the scene opens, so
        // that the screen starts with it.
        Statics.MaxNumberFriendsInFriendList = 50;
        sara.Open(OlderFriendsInstaller.FriendListScene);
        sara.Wait(0.5);
        return sara;
    }
}
