/*
 * Answers requests from a table of prepared response objects, looked up by operation name and
 * serialised to JSON on each call. The samples never change, so claiming a reward or setting a
 * code has no effect on later answers.
 */
using System.Text.Json;
using Backgammon.Client.Network.Requests;
using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Rewards;

namespace Backgammon.DevTools.Offline;

/// <summary>Answers the referral and channel-reward requests with fixed samples, at once and with no server.</summary>
public sealed class ExtensionRestMock : IExtensionRest
{
    /// <summary>
    /// Counted in seconds: 3 * 24 * 3600 = 259,200.
    /// </summary>
    private const int ThreeDays = 3 * 24 * 3600;
    private const int OneDay = 24 * 3600;
    private const int InvitedId = 1111;
    private const int InvitedUserId = 123457;
    private const int TargetLevel = 5;

    /// <summary>
    /// Must stay above Samples: static fields are initialised in textual order, and Samples reads
    /// this one, directly and through Invited, so it would pick up null if it came first.
    /// </summary>
    private static readonly Item[] FriendReward = [new(ItemIds.CoinItem, 100), new(ItemIds.VipItem, ThreeDays)];

    /// <summary>
    /// The values are typed as object because each operation has its own response type; Send
    /// serialises by the runtime type.
    /// </summary>
    private static readonly Dictionary<string, object> Samples = new()
    {
        [InvitationCommands.GetInvitationDataCommand] = new InvitationDataResponse(
            "A123456", IsInvited: false, TargetLevel, InvitedCoinReward: 300, InviterCoinReward: 2000, InviterVipReward: OneDay),
        [InvitationCommands.SetReferralCodeCommand] = new SendReferralCodeResponse { Success = true, Error = "", Rewards = FriendReward },
        [InvitationCommands.GetInvitationsCommand] = new InvitedFriendsResponse
        {
            Invitations = [Invited("Test 1", 3, 0), Invited("Test 2", 4, 1), Invited("Test 2", 5, 2)],
        },
        [InvitationCommands.ClaimInvitationRewardCommand] = new RewardResponse
        {
            Success = true,
            Rewards = [new(ItemIds.CoinItem, 300), new(ItemIds.VipItem, ThreeDays)],
        },
        [JoinTelegramCommands.ClaimJoinTelegramRewardCommand] = new JoinTelegramRewardResponse
        {
            Success = true,
            Rewards = [new(ItemIds.CoinItem, 200)],
        },
        [JoinTelegramCommands.CheckTelegramRewardReceptionCommand] = new CheckTelegramRewardReceptionResponse(RewardBeenReceived: false),
    };

    /// <summary>The sample answer of the operation, or empty text for any other. The versioned form has no samples.</summary>
    public Task<string> Send(string cmd, string? command, string content, int? version = null)
    {
        // Thrown straight from the call and not through the returned task, since the method isn't
        // async.
        if (version is not null)
            throw new NotImplementedException("The mock answers no versioned request.");
        // The null test has to come first, because a dictionary lookup throws on a null key. Only
        // command selects the sample; cmd and content are ignored.
        return Task.FromResult(command is not null && Samples.TryGetValue(command, out var sample)
            ? JsonSerializer.Serialize(sample, sample.GetType())
            : "");
    }

    /// <summary>
    /// The three samples share their ids and rewards. With levels 3, 4 and 5 against a target of 5,
    /// only the last has reached it.
    /// </summary>
    private static InvitedDto Invited(string name, int level, int avatar) =>
        new(InvitedId, TargetLevel, InvitedUserId, PlayerFlag: "", name, level, avatar) { Rewards = FriendReward };
}
