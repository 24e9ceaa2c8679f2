/*
 * Turns each referral request into one command to the server extension and hands back the typed
 * answer, keeping no state of its own.
 */
using System.Globalization;
using Backgammon.Client.Network.Requests;
using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Social.Referrals;

/// <inheritdoc cref="IInvitationApi"/>
public sealed class InvitationApi(IExtensionRest rest) : IInvitationApi
{
    /// <summary>
    /// The code goes out as given, so trimming and checking it is up to the caller.
    /// </summary>
    public Task<SendReferralCodeResponse> SendInvitationCode(string code) =>
        rest.Ask<SendReferralCodeResponse>(InvitationCommands.ExtCmd, InvitationCommands.SetReferralCodeCommand, code);

    public Task<InvitationDataResponse> GetInvitationData() =>
        rest.Ask<InvitationDataResponse>(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationDataCommand);

    public Task<InvitedFriendsResponse> GetInvitations() =>
        rest.Ask<InvitedFriendsResponse>(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationsCommand);

    /// <summary>
    /// Invariant digits keep the id free of the device's culture.
    /// </summary>
    public Task<RewardResponse> ClaimInvitations(int id) => rest.Ask<RewardResponse>(
        InvitationCommands.ExtCmd, InvitationCommands.ClaimInvitationRewardCommand, id.ToString(CultureInfo.InvariantCulture));
}
