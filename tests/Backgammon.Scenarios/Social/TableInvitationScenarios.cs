/*
 * Follows an invitation from the host's friend picker to the friend's seat, wherever the friend is
 * at that moment: in the menu, at another table, in a match or searching for one. What counts at
 * the end is that both sides agree, with the friend waiting for the host and the host ready to
 * start. The friendship has to exist and the host has to be at the table before the invitation can
 * be sent.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Tables.Invitations;
using Backgammon.Client.Look;
using Backgammon.Engine.Input;
using Backgammon.Scenarios.Lobby;
using Backgammon.Scenarios.MainMenu;
using Backgammon.Scenarios.Tables;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Social;

/// <summary>Invitations to a friend's table.</summary>
public sealed class TableInvitationScenarios
{
    /// <summary>
    /// The host's name is in the other script than the friend's language, so each case mixes both
    /// directions of writing in one bar.
    /// </summary>
    [Theory]
    [InlineData(Language.Persian, "Sara")]
    [InlineData(Language.English, "سارا")]
    public void TheBarDrainsAndASecondInvitationAcceptedFromTheMenuSeatsTheFriend(Language language, string hostName)
    {
        using var world = new World();
        var (sara, tom) = (world.Vip(hostName), world.Guest("Tom", language));
        world.Befriend(sara, tom);
        var code = sara.CreateTable(isPrivate: true);

        Invite(sara);
        tom.WaitFor(Texts.Friends.InvitesYou);
        tom.Wait(5);
        tom.Screenshot("friends-invitation");
        // After 5 of 15 seconds two thirds of the bar are left; the tolerance covers the moments
        // spent around the wait.
        Assert.Equal(2 / 3f, tom.Find<InviteToTableNotificationView>().Descendants().OfType<ProgressBar>().Single().Value, 0.03f);
        sara.Click(Texts.FriendGame.Invite);
        sara.WaitFor(Texts.Friends.Invited);
        // 5 + 10.5 seconds is just past the 15 that an invitation lasts.
        tom.Wait(10.5);
        Assert.False(tom.Sees(Texts.Friends.InvitesYou));

        sara.Click(Texts.Friends.InviteToTable, within: sara.RowOf(tom));
        tom.Click(Texts.Friends.JoinTable);
        tom.WaitFor(Texts.FriendGame.WaitingForHost);
        sara.WaitFor(Texts.FriendGame.ReadyToStart);
        // Tom never typed the code of this private table; the invitation alone brought him there.
        Assert.Equal(code, tom.Table.CustomRoomInfo.RoomId);
    }

    /// <summary>
    /// Covers host and guest of the other table, each both on the table's screen and back in the
    /// menu, where he keeps his seat.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AFriendWhoSitsElsewhereLeavesThatTableForTheHosts(bool asItsHost, bool fromTheMenu)
    {
        using var world = new World();
        var (sara, tom) = (world.Vip("Sara"), world.Vip("Tom"));
        world.Befriend(sara, tom);
        var code = sara.CreateTable();
        if (asItsHost)
            tom.CreateTable();
        else
            tom.JoinTable(world.Vip("Reza").CreateTable());
        if (fromTheMenu)
            tom.ReturnToMenu();

        Invite(sara);
        tom.Click(Texts.Friends.JoinTable);
        world.Wait(3);

        // The code shows that he changed tables, and IsOpponent that he sits there as the guest,
        // even if he was a host before.
        Assert.Equal((code, true), (tom.Table.CustomRoomInfo.RoomId, tom.Table.IsOpponent));
        Assert.True(tom.Sees(Texts.FriendGame.WaitingForHost));
        Assert.False(tom.HasDialog);
        Assert.True(sara.Sees(Texts.FriendGame.ReadyToStart));
    }

    [Fact]
    public void AFriendInAMatchIsNotInvitedAndTheTablesCodeCanBeSharedInstead()
    {
        using var world = new World();
        var (sara, tom) = (world.Vip("Sara"), world.Guest("Tom"));
        world.Befriend(sara, tom);
        var code = sara.CreateTable();
        tom.Click(Texts.MainMenu.Practice);
        tom.WaitForScene(Statics.SceneNames.GamePlay);

        Invite(sara);
        sara.WaitFor(Texts.Toast.INV_Cant_Be_Sended_Because_Player_Is_InGame);
        Assert.False(sara.Sees(Texts.Friends.Invited));

        // Closes the friend picker, which has to go before the table's own Share button is
        // pressed.
        sara.Press(Key.Escape);
        sara.Click(Texts.FriendGame.Share);
        sara.Click(Texts.Invite.Telegram);
        Assert.Contains($"{code}", sara.Platform.Shares.Single().Text);
    }

    [Fact]
    public void AcceptingEndsASearchAndInvitationsStillComeAfterAReconnect()
    {
        using var world = new World();
        var (sara, tom) = (world.Vip("Sara"), world.Guest("Tom"));
        world.Befriend(sara, tom);
        sara.CreateTable();
        // The wait leaves time to reconnect, so the invitation below has to arrive over the new
        // link.
        tom.Link.Cut();
        world.Wait(5);
        tom.OpenTiers();
        Invite(sara);
        tom.Search(LeagueType.League3);
        // Goes half a second past TimeForCancelFindMatch with the search still on, and the
        // invitation has to be there to accept after it.
        tom.Wait(Statics.TimeForCancelFindMatch + 0.5);

        tom.Click(Texts.Friends.JoinTable);
        // Long enough for a search that was still running to take Tom away from the table.
        world.Wait(20);

        Assert.True(sara.Sees(Texts.FriendGame.ReadyToStart));
    }

    /// <summary>
    /// Presses the invite button inside the friend list without naming a row, which is enough
    /// because the host has a single friend in these scenarios.
    /// </summary>
    private static void Invite(GameClient host)
    {
        host.Click(Texts.FriendGame.Invite);
        host.Click(Texts.Friends.InviteToTable, within: host.Find<FriendListView>());
    }
}
