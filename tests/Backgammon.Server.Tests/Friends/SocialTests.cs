/*
 * Walks friendships, table invitations and referral codes through their refused and accepted
 * steps. Nearly all of it goes over the client's own commands, and small helpers reduce a reply to
 * its success flag or error. The steps build on one another, so their order matters: a refusal
 * often only means something because of what was or wasn't done just before. Two tests restart the
 * server midway to see what it remembers.
 */
using System.Text.Json;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Friends;
using Backgammon.Server.Tables;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Friends;

/// <summary>What the server refuses of friendships, invitations and referrals, and what it remembers.</summary>
public sealed class SocialTests
{
    [Fact]
    public void AFriendshipNeedsARequestAndOutlastsTheServer()
    {
        using var rig = new ServerRig(keepsFiles: true);
        var (sara, tom, reza) = (rig.NewPlayer("Sara"), rig.NewPlayer("Tom", vip: true), rig.NewPlayer("Reza"));

        // Nothing has been asked yet, so there is nothing to accept.
        Assert.False(Change(sara, BuddyCommands.AcceptRequest, tom));
        Assert.False(Change(sara, BuddyCommands.SendFriendShipRequest, sara));
        Assert.True(Change(sara, BuddyCommands.SendFriendShipRequest, tom));
        // Sara is the one who asked, and she can't accept her own request for Tom.
        Assert.False(Change(sara, BuddyCommands.AcceptRequest, tom));
        // A request that meets one in the other direction seals the friendship. The next line
        // shows that nothing is left to reject, and the list below that Tom is no longer
        // temporary.
        Assert.True(Change(tom, BuddyCommands.SendFriendShipRequest, sara));
        Assert.False(Change(sara, BuddyCommands.RejectRequest, tom));
        // Left unanswered, to check that a pending request survives the restart as a temporary
        // buddy.
        Assert.True(Change(reza, BuddyCommands.SendFriendShipRequest, sara));
        rig.Restart();
        sara.LogIn();

        Assert.Equal(
            [("Tom", false, true, BuddyStates.Offline, 5), ("Reza", true, false, BuddyStates.Offline, 5)],
            sara.Client.BuddyList.Select(buddy => (
                buddy.Variables.GetText(PlayerBuddyVariablesName.Name), buddy.IsTemporary,
                buddy.Variables.GetBool(PlayerBuddyVariablesName.IsVIP), buddy.State, buddy.Variables.Count)));
    }

    [Fact]
    public void OnlyAHostInvitesOnlyAFriendAndAnInvitationLapses()
    {
        using var rig = new ServerRig();
        var (sara, tom, reza) = (rig.NewPlayer(coins: 9000, vip: true), rig.NewPlayer(coins: 9000), rig.NewPlayer(coins: 9000));
        rig.Get<Friendships>().Befriend(sara.Id, tom.Id);
        // Reza and Tom are friends, so his invitation can fail only because he hosts no table;
        // Sara and Reza aren't, so hers can fail only for that.
        rig.Get<Friendships>().Befriend(reza.Id, tom.Id);
        sara.Send(
            CustomGameClientOpCode.CreateCustomGame,
            new BeforeCreateCustomGameModel { CoinEntrance = 1000, MinLevel = 1, MinRound = 1 }.Write());
        var table = rig.Get<TableDirectory>().TableOf(sara.Id)!;

        Assert.False(Invite(sara, reza));
        Assert.False(Invite(reza, tom));
        // Knowing the room's id is not enough without an invitation.
        Assert.False(Accept(tom));
        Assert.True(Invite(sara, tom));
        // The invitation is Tom's, and Reza can't use it.
        Assert.False(Accept(reza));
        // Lets the invitation lapse after 31 seconds. A lapsed one must not stand in the way of
        // the new one sent below.
        rig.Advance(31);
        Assert.False(Accept(tom));
        Assert.True(Invite(sara, tom));
        Assert.True(Accept(tom));
        Assert.Equal(tom.Id, table.Guest?.PlayerId);

        bool Invite(ScriptedClient host, ScriptedClient friend) => Ask(
            host,
            BuddyCommands.SendInvitationToCustomGameRequest,
            JsonSerializer.Serialize(new SendInvitation(table.Room.Id, friend.Id)));

        bool Accept(ScriptedClient friend) => Ask(friend, BuddyCommands.AcceptInvitationToCustomGameRequest, $"{table.Room.Id}");

        static bool Ask(ScriptedClient player, string operation, string content) =>
            player.AskJson<Response>(BuddyCommands.ExtCmdCustomGameInvitation, operation, content)!.Success;
    }

    [Fact]
    public void ACodeAndItsClaimAreEachPaidOnce()
    {
        using var rig = new ServerRig(keepsFiles: true);
        // Both start from nothing, so the balances at the end are the rewards alone.
        var (sara, tom) = (rig.NewPlayer(coins: 0), rig.NewPlayer(coins: 0));
        var code = sara.AskJson<InvitationDataResponse>(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationDataCommand)!.Code;

        // Nobody can enter a code of his own.
        Assert.Equal(InvitationErrors.WrongCode, Enter(sara, code));
        // Near misses: the third keeps Sara's id but moves the first character on by one, as K to
        // L, and the last has a character too many. So the id alone doesn't make a code, and the
        // whole entry must match.
        Assert.All(
            ["", "A", $"{(char)(code[0] + 1)}{sara.Id}", $"{code}x"],
            wrong => Assert.Equal(InvitationErrors.WrongCode, Enter(tom, wrong)));
        Assert.Null(Enter(tom, code));
        rig.Restart();
        sara.LogIn();
        tom.LogIn();
        // That the code was used is stored and holds after the restart.
        Assert.Equal(InvitationErrors.InvitedBefore, Enter(tom, code));

        var id = sara.AskJson<InvitedFriendsResponse>(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationsCommand)!
            .Invitations.Single().Id;
        // The reward stays locked until the invited player has progressed, which the next line
        // arranges by raising his level to 3.
        Assert.Equal(InvitationErrors.Locked, Claim(sara));
        tom.Edit(account => account with { Level = 3 });
        // The invited player can't claim the reward of the one who invited him.
        Assert.Equal(InvitationErrors.Failed, Claim(tom));
        Assert.Null(Claim(sara));
        // The second claim fails, and the total below shows that it paid nothing.
        Assert.Equal(InvitationErrors.Failed, Claim(sara));
        Assert.Equal((1000, true, 500), (sara.Account.Coin, sara.Account.IsVip, tom.Account.Coin));

        static string? Enter(ScriptedClient player, string entry) =>
            player.AskJson<Response>(InvitationCommands.ExtCmd, InvitationCommands.SetReferralCodeCommand, entry)!.Error;

        string? Claim(ScriptedClient player) =>
            player.AskJson<Response>(InvitationCommands.ExtCmd, InvitationCommands.ClaimInvitationRewardCommand, $"{id}")!.Error;
    }

    private static bool Change(ScriptedClient player, string operation, ScriptedClient other) =>
        player.AskJson<Response>(BuddyCommands.ExtCmdBuddyList, operation, $"{other.Id}")!.Success;
}
