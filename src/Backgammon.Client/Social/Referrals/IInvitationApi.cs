using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Social.Referrals;

/// <summary>The requests of referral codes. An answer that can't be read fails its task with a <c>JsonException</c>.</summary>
public interface IInvitationApi
{
    Task<SendReferralCodeResponse> SendInvitationCode(string code);

    Task<InvitationDataResponse> GetInvitationData();

    Task<InvitedFriendsResponse> GetInvitations();

    Task<RewardResponse> ClaimInvitations(int id);
}
