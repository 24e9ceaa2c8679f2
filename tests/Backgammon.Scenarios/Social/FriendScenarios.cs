/*
 * Plays the buddy list through from request to removal, with several clients on one server in a
 * world whose time the scenarios advance themselves. Most steps go through one player's screen and
 * are then checked on the other's screen, in the client's data or in the server's friendships.
 * Badges count what a player hasn't looked at yet, so the order in which tabs are opened decides
 * the numbers expected. A restart hands back a new client, which has to replace the old variable.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Friends.Badges;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Protocol.Friends;
using Backgammon.Scenarios.MainMenu;
using Backgammon.Scenarios.Tables;
using Backgammon.Server.Friends;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Social;

/// <summary>The buddy list, with whole clients.</summary>
public sealed class FriendScenarios
{
    [Fact]
    public void ARequestRaisesTheBadgeAndOnceAcceptedBothSeeEachOthersStatus()
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("سارا", Language.Persian), world.SignUp("Tom"));
        sara.OpenFriends();

        sara.AskToBeFriends(tom);
        Assert.True(sara.Sees(Texts.Toast.Player_Search_ByID_HasBeen_Sent));
        Assert.Equal(1, tom.MenuBadge);
        // A second search for the same player has to report the pending request instead of
        // offering to ask again.
        sara.SearchPlayer(tom.IdDigits);
        sara.WaitFor(Texts.Toast.HasBeen_Requested);

        tom.OpenFriends();
        tom.Click(Texts.Friends.Requests);
        tom.Click(Texts.Friends.Accept);
        tom.WaitFor(Texts.Toast.Accept_Friendship_Request);
        // Tom accepted on the Requests tab, so nothing is unseen there, but he hasn't looked at
        // the tab that now holds Sara. That one unseen friend is also what the menu badge still
        // counts further down.
        Assert.Equal((0, 1), (tom.Find<RequestsTabNotificationPresenter>().Unseen, tom.Find<FriendsTabNotificationPresenter>().Unseen));
        sara.Click(Texts.Friends.Mine);
        sara.Wait(0.2);
        Assert.Equal(BuddyStates.Available, sara.RowOf(tom).UserState);

        // The tags in the new name have to reach Sara's screen as plain characters, and without
        // her reopening the list.
        world.Edit(tom, account => account with { Name = "<b>Tommy</b>" });
        Assert.True(sara.Sees("<b>Tommy</b>"));
        tom.ReturnToMenu();
        Assert.Equal(1, tom.MenuBadge);
        tom.Click(Texts.MainMenu.Practice);
        sara.WaitFor(Texts.Friends.Playing);
        world.Quit(tom);
        // Offline may take far longer to show than the other states, hence the wait of up to 70
        // seconds.
        sara.WaitFor(Texts.Friends.Offline, seconds: 70);
    }

    [Fact]
    public void WhatWasSeenStaysSeenAfterARestartAndNewsStillComeAfterAReconnect()
    {
        using var world = new World();
        var (sara, tom, reza) = (world.SignUp("Sara"), world.SignUp("Tom"), world.SignUp("Reza"));
        world.Befriend(sara, tom);
        reza.OpenFriends();
        reza.AskToBeFriends(sara);
        // One new friend and one request make 2. Opening the list and then its Requests tab marks
        // both as seen.
        Assert.Equal(2, sara.MenuBadge);
        sara.OpenFriends();
        sara.Click(Texts.Friends.Requests);
        sara.Wait(0.2);

        sara = world.Restart(sara);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
        // The friend and the request are both still there after the restart, so a badge of 0 means
        // that they were remembered as seen, not that they were lost.
        Assert.Equal((1, 1, 0), (sara.Buddies.FriendsData.Count, sara.Buddies.RequestsData.Count, sara.MenuBadge));

        // The wait leaves time to reconnect. The badge has to stay at 0 after it, since a list
        // fetched again holds no news, and then rise to 1 for Mina's request alone.
        sara.Link.Cut();
        world.Wait(5);
        Assert.Equal(0, sara.MenuBadge);
        var mina = world.SignUp("Mina");
        mina.OpenFriends();
        mina.AskToBeFriends(sara);
        Assert.Equal(1, sara.MenuBadge);
    }

    [Fact]
    public void ADamagedCacheIsReplacedByTheServersList()
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("Sara"), world.SignUp("Tom"));
        world.Befriend(sara, tom);
        // Leaves JSON that can't be parsed where the next start looks for the stored buddies.
        sara.Platform.Preferences.SetString(BuddyListStorage.BuddiesPlayerPrefKey, "[{");

        sara = world.Restart(sara);
        sara.WaitForScene(Statics.SceneNames.MainMenu);

        // The stored text is compared whole, so the order of the properties counts as well as
        // their values. SeenState is false because Sara hasn't opened her list, and the id is the
        // one that a fresh world gives Tom. TrimStart applies to the second literal only, whose
        // leading blank it removes.
        Assert.Equal(
            """[{"IsNull":false,"SeenState":false,"PlayerName":"Tom","UserState":"available","PlayerID":10002,"""
            + """ "Score":0,"Level":1,"AvatarCode":0,"IsVip":false}]""".TrimStart(),
            sara.Platform.Preferences.GetString(BuddyListStorage.BuddiesPlayerPrefKey));
    }

    [Fact]
    public void AFormerFriendsNewRequestShowsAndCanBeDeclined()
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("Sara"), world.SignUp("Tom"));
        tom.OpenFriends();
        tom.AskToBeFriends(sara);
        sara.OpenFriends();
        sara.Click(Texts.Friends.Requests);
        sara.Click(Texts.Friends.Accept);

        tom.Click(Texts.Friends.Mine);
        tom.Click(Icons.UserMinus);
        tom.Click(Texts.Friends.Remove);
        tom.WaitFor(Texts.Friends.NoFriends);
        Assert.Empty(sara.Buddies.FriendsData);
        // Sara hasn't left her Requests tab since she accepted, so the new request has to appear
        // on a screen that is already open.
        tom.AskToBeFriends(sara);

        sara.Click(Icons.UserX);
        sara.Click(Texts.Friends.Reject);
        sara.WaitFor(Texts.Friends.NoRequests);
        // An empty tab could be the client's doing alone; this checks that the server has dropped
        // the request too.
        Assert.False(world.Server.Get<Friendships>().HasAsked(tom.Id, sara.Id));
    }

    [Fact]
    public void SearchesAndFullListsAreAnsweredWithTheirToasts()
    {
        using var world = new World(settings: """{ "friends": { "maxFriends": 1 } }""");
        var (sara, tom, reza) = (world.SignUp("Sara"), world.SignUp("Tom"), world.SignUp("Reza"));
        sara.OpenFriends();
        // The order matters: Sara asks while her list has room, and only then does the friendship
        // with Tom fill both their lists, which hold one friend each here.
        sara.AskToBeFriends(reza);
        world.Befriend(sara, tom);

        // Her own id, an id that nobody has and the id of a friend each get a different answer.
        foreach (var (id, toast) in new[]
        {
            (sara.IdDigits, Texts.Toast.Please_Insert_Player_ID), ("77", Texts.Toast.NOT_FOUND), (tom.IdDigits, Texts.Toast.Is_FRIEND),
        })
        {
            sara.SearchPlayer(id);
            sara.WaitFor(toast);
        }

        tom.OpenFriends();
        tom.AskToBeFriends(reza);
        tom.WaitFor(Texts.Toast.FriendsList_Is_Full_Request_Fail);

        // Only the server knows that the asker's list has filled up since.
        reza.OpenFriends();
        reza.Click(Texts.Friends.Requests);
        // A refusal ends the operation where it waited: no toast, and the lists are left as they were drawn.
        reza.Click(Texts.Friends.Accept);
        reza.Wait(1);
        Assert.False(reza.Sees(Texts.Toast.Accept_Friendship_Request));
        // The one request left is Sara's. Tom's never arrived, because his own full list stopped
        // it.
        Assert.Equal((0, 1), (reza.Buddies.FriendsData.Count, reza.Buddies.RequestsData.Count));
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void EveryTabLooksRight(Language language)
    {
        using var world = new World();
        var sara = world.Vip("سارا", language, avatar: 1);
        sara.OpenFriends();
        sara.Photograph("friends-empty");
        sara.ReturnToMenu();
        string[] names = ["آرش کمانگیر", "Tom", "مینا Mina 7", "Daniel <i>K</i>", "رضا", "Leyla", "بهرام", "Nima"];
        // ToList signs the eight players up once, here; a lazy query would sign them up again at
        // each use. Numbers 0, 3 and 6 are VIPs, and level, score and avatar grow with the index:
        // the last one has level 3 + 7 * 4 = 31 and score 140 + 7 * 1375 = 9765.
        var others = names.Select((name, i) => world.SignUp(name, edit: account =>
            (i % 3 == 0 ? account.WithVipTime(9000) : account)
                with
            { Level = 3 + i * 4, Score = 140 + i * 1375, AvatarCode = 2 + i * 3 })).ToList();
        // The first five become friends, the next two ask, and the eighth stays a stranger for the
        // search. Of the friends, one enters a match and one quits, so that the rows differ in
        // state.
        others[..5].ForEach(friend => world.Befriend(sara, friend));
        others[5..7].ForEach(asker => asker.Complete(asker.Buddies.SendFriendshipRequest(sara.Id)));
        others[1].Click(Texts.MainMenu.Practice);
        world.Quit(others[3]);
        sara.Photograph("friends-badge");

        sara.OpenFriends();
        sara.Photograph("friends-list");
        sara.Click(Icons.UserMinus);
        sara.Photograph("friends-remove");
        sara.Click(Texts.Common.Cancel);
        sara.Click(Texts.Friends.Requests);
        sara.Photograph("friends-requests");
        sara.SearchPlayer(others[7].IdDigits);
        sara.Photograph("friends-found");

        sara.ReturnToMenu();
        sara.CreateTable();
        sara.Click(Texts.FriendGame.Invite);
        sara.Photograph("friends-picker");
    }
}
