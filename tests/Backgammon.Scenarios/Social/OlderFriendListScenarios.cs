/*
 * Checks that the older friend list shows the same friendships and requests as the buddy list,
 * though both are made directly on the server. It also sends the older list's and the friend
 * table's requests and expects neither an error nor an unanswered message in the server's log.
 */
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Social;

/// <summary>The older friend list against the real server, which only has to hear it out.</summary>
public sealed class OlderFriendListScenarios
{
    [Fact]
    public void TheListsComeFromTheSameFriendshipsAndTheTablesRequestsAreHeardWithoutAComplaint()
    {
        using var world = new World();
        var (sara, tom, reza) = (world.SignUp("سارا"), world.SignUp("Tom"), world.SignUp("Reza رضا"));
        world.Befriend(sara, tom);
        // The asker comes first, so the request counts as an invitation in Sara's list.
        world.Server.Get<Server.Friends.Friendships>().Ask(reza.Id, sara.Id);
        var older = sara.Get<IFriendListApiRecycleViewSide>();

        sara.Network.SendFriendListRequest(new ParamObject { [FriendListKeys.Command] = FriendListCommands.InitFriendList });
        sara.Network.SendFriendMatchRequest(new ParamObject { [FriendMatchKeys.Command] = FriendMatchCommands.JoinMainFriendGameRoom });
        // This removal names nobody, and Tom is expected to be a friend still when the lists are
        // read below.
        sara.Network.SendFriendListRequest(new ParamObject { [FriendListKeys.Command] = FriendListCommands.RemoveFriend });
        world.Wait(0.5);

        Assert.Equal([tom.Id], Ids(older, UserType.Friend));
        Assert.Equal([reza.Id], Ids(older, UserType.Invite));
        Assert.Equal(FriendListStates.Online, older.GetData(UserType.Friend, 0).GetText(FriendListKeys.State));
        Assert.DoesNotContain(world.ServerLog, line => line.Contains("nothing answers", StringComparison.Ordinal));
        Assert.Empty(world.TakeServerErrors());
    }

    private static List<int> Ids(IFriendListApiRecycleViewSide list, UserType type) =>
        [.. Enumerable.Range(0, list.GetCount(type)).Select(index => list.GetData(type, index).GetInt(FriendListKeys.Id))];
}
