/*
 * Leads a new player from the invitation data to the code entry and on to sending the code, and
 * reports the steps to the onboarding funnel. Start connects the entry's events, so a code entered
 * before it has run wouldn't be sent. Start also looks for a claimable friend in order to show the
 * gift.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Offers a new player to enter a code. It shows a gift on its parent's corner while a reward can be claimed.</summary>
public sealed class MainMenuInvitationPresenter(
    IInvitationApi api, PlayerProfile profile, IAnalytics analytics, AnalyticsManager funnel, ReferralCodeEntry entry)
    : InvitationPresenterBehaviour(api, profile, analytics)
{
    public Node GiftIcon { get; } =
        new Image(Treasure.Gift, 44).Aligned(Align.End, Align.Start).Spaced(new Insets(Top: -18, End: -14)).Hidden();

    public async Task OpenReferralCodeDialog()
    {
        // Asks afresh, since a cached answer could predate a code that was accepted later.
        if (await GetInvitationData(cache: false) is not { IsInvited: false } data)
            return;

        entry.Open(data.InvitedCoinReward);
        funnel.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.invitation_code_box_shown);
    }

    protected override void Start()
    {
        Add(GiftIcon);
        entry.Entered += OnCodeEntered;
        entry.Canceled += () => funnel.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.invitation_box_cancel_or_x_clicked);
        ShowGift().Forget();
    }

    /// <summary>
    /// One friend who has reached the target is enough, such as level 5 with a target of 5.
    /// </summary>
    private async Task ShowGift() => GiftIcon.Active = (await GetInvitedFriendsList()).Exists(friend => friend.CanClaim());

    private void OnCodeEntered(string code)
    {
        SendReferralCode(code).Forget();
        // Counts the attempt: the server's answer isn't awaited, so a code that it refuses is
        // reported too.
        funnel.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.invitation_send_clicked);
    }
}
