/*
 * Pins down how InvitationApi turns its calls into extension requests and reads the JSON that
 * comes back. Each test gives it a RecordingRest, which notes the arguments of every call and
 * returns one prepared answer, so no server is involved.
 */
using System.Text.Json;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Social.Referrals;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Tests.Social;

public sealed class InvitationApiTests
{
    /// <summary>
    /// The API passes input on untouched: the spaces around the code stay, and 0 and -5 are sent as
    /// they are. Asking twice for the same data sends two requests, so answers are not cached.
    /// </summary>
    [Fact]
    public async Task EachRequestNamesItsOperationAndSendsItsContentAsItStands()
    {
        var rest = new RecordingRest("{}");
        var api = new InvitationApi(rest);

        await api.SendInvitationCode(" a123 ");
        await api.GetInvitationData();
        await api.GetInvitationData();
        await api.GetInvitations();
        await api.ClaimInvitations(0);
        await api.ClaimInvitations(-5);

        Assert.Equal(
        [
            ("Invitation", "SetReferralCode", " a123 ", null),
            ("Invitation", "GetInvitationData", "", null),
            ("Invitation", "GetInvitationData", "", null),
            ("Invitation", "GetInvitations", "", null),
            ("Invitation", "ClaimInvitationReward", "0", null),
            ("Invitation", "ClaimInvitationReward", "-5", null),
        ], rest.Sent);
    }

    /// <summary>
    /// The last case skips the null entry and the vip item and takes the first coin item, giving 7
    /// and not 8 or the sum 15. Unknown fields are ignored, and null or absent rewards give 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Success":true}""", true, 0)]
    [InlineData("""{"success":true,"rewards":[{"id":"coin","value":250}]}""", true, 250)]
    [InlineData("""{"Success":false,"Error":"wrong","Rewards":null,"Unknown":1}""", false, 0)]
    [InlineData("""{"Success":true,"Rewards":[null,{"Id":"vip","Value":9},{"Id":"coin","Value":7},{"Id":"coin","Value":8}]}""", true, 7)]
    public async Task AnAnswerReadsInAnyLetterCaseAndAMissingRewardIsNoCoins(string answer, bool success, int coins)
    {
        var reply = await new InvitationApi(new RecordingRest(answer)).SendInvitationCode("A1");

        Assert.Equal((success, coins), (reply.Success, ItemUtils.GetItemValue(ItemIds.CoinItem, reply.Rewards)));
    }

    [Fact]
    public async Task AnInvitationWithMissingFieldsHasEmptyTextsAndAnUnreadableAnswerFails()
    {
        var invited = await new InvitationApi(new RecordingRest("""{"Invitations":[{"Id":3,"UserId":10002}]}""")).GetInvitations();
        var friend = Assert.Single(invited.Invitations);

        Assert.Equal((3, 10002, "", "", 0), (friend.Id, friend.UserId, friend.PlayerName, friend.PlayerFlag, friend.CurrentLevel));
        Assert.Empty(friend.Rewards);
        // An empty body is not JSON, so the error reaches the caller instead of a blank reply;
        // ThrowsAny also accepts types derived from JsonException.
        await Assert.ThrowsAnyAsync<JsonException>(() => new InvitationApi(new RecordingRest("")).GetInvitationData());
    }

    private sealed class RecordingRest(string answer) : IExtensionRest
    {
        public List<(string Cmd, string? Command, string Content, int? Version)> Sent { get; } = [];

        public Task<string> Send(string cmd, string? command, string content, int? version = null)
        {
            Sent.Add((cmd, command, content, version));
            return Task.FromResult(answer);
        }
    }
}
