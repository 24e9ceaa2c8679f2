/*
 * Extends the invitation data with the inviter's VIP reward in days and a description that names
 * it.
 */
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Referrals;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Puts the terms of a referral into words.</summary>
internal static class ReferralTexts
{
    extension(InvitationDataResponse data)
    {
        // Part days are dropped: 200000 seconds give 2.
        public int InviterVipDays => InvitationPresenterBehaviour.WholeDays(data.InviterVipReward);

        public Text Description => Texts.Invite.INV_CODE_DESCRIPTION.With(data.TargetLevel, data.InviterCoinReward, data.InviterVipDays);
    }
}
