/*
 * Connects the two tab views to the invitation requests inherited from the base class. Start
 * subscribes to the views, then starts two requests without waiting for either: one brings the
 * terms and decides whether a friend's code may be entered, the other fills the claim list. Codes
 * and claims arrive later as view events, and the server's answer to each decides how the view
 * changes.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Referrals;

namespace Backgammon.Client.Social.Referrals.Screen;

/// <summary>Runs the two tabs of the invite screen, which opens on the claims if a reward is waiting.</summary>
public sealed class InvitationPanelPresenter(
    IInvitationApi api, PlayerProfile profile, IAnalytics analytics, IInviteFriendView inviteView, IInvitedFriendsView claimView,
    WaitingPanel waiting) : InvitationPresenterBehaviour(api, profile, analytics)
{
    /// <summary>
    /// Built on first use and then kept, so the panel that lays out the tabs and ShowTab, which
    /// sets their state, work on the same button.
    /// </summary>
    public TabButtonView InviteTab => field ??= new(Texts.Invite.InviteTab, Icons.UserPlus, () => ShowTab(claims: false));

    public TabButtonView ClaimTab => field ??= new(Texts.Invite.ClaimTab, Icons.Gift, () => ShowTab(claims: true));

    /// <summary>All zero but for the code until the server has answered.</summary>
    public InvitationDataResponse Terms { get; private set; } = new();

    protected override void Start()
    {
        inviteView.ReferralCodeEntered += code => Send(code).Forget();
        claimView.ClaimReward += id => Claim(id).Forget();
        // The code comes from the profile and needs no request, so the player sees it at once.
        inviteView.SetData(Terms = new InvitationDataResponse(Statics.GetInvitationCode(Profile)));
        ShowTab(claims: false);
        ShowTerms().Forget();
        ShowInvitedFriends().Forget();
    }

    private void ShowTab(bool claims)
    {
        ClaimTab.SetState(claims);
        claimView.SetActive(claims);
        InviteTab.SetState(!claims);
        inviteView.SetActive(!claims);
    }

    private async Task ShowTerms()
    {
        inviteView.SetData(Terms = await GetInvitationData(cache: true));
        inviteView.ActiveReferralCode(!Terms.IsInvited);
    }

    private async Task ShowInvitedFriends()
    {
        var friends = await GetInvitedFriendsList();
        claimView.UpdateList(friends);
        // The list is filled before the switch. With nothing to claim, the tab the player is on
        // stays as it is.
        if (friends.Exists(friend => friend.CanClaim()))
            ShowTab(claims: true);
    }

    private async Task Send(string code)
    {
        waiting.DisplayWaitingDialog(true);
        try
        {
            // The answer is inverted: an accepted code gives false and closes the entry, while a
            // refused one leaves it open.
            inviteView.ActiveReferralCode(!await SendReferralCode(code));
        }
        finally
        {
            // Left on after an unreadable answer, the overlay would hold the screen until it is left.
            waiting.DisplayWaitingDialog(false);
        }
    }

    private async Task Claim(int id)
    {
        if (await ClaimReward(id))
            claimView.RemoveRow(id);
    }
}
