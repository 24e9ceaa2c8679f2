/*
 * Lays out the invite screen: a card with the two prizes on one side, the tabbed panel on the
 * other. The presenter supplies the tab buttons and the terms behind the prizes, and it drives the
 * same two views that are placed here. The claim view starts hidden, which matches the tab that
 * the presenter opens first.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Referrals.Screen;

/// <summary>The invite screen: what a new friend is worth, beside the player's code and his claims.</summary>
public sealed class InviteScene(InvitationPanelPresenter presenter, InviteFriendView inviteView, InvitedFriendsView claimView)
    : MenuScene(Texts.Invite.Title)
{
    /// <summary>
    /// Goes to SideCard as its colour, which picks the card's background.
    /// </summary>
    private const int Lapis = 1;

    protected override Node BuildContent()
    {
        Add(presenter);
        return new Row(Theme.Gap)
        {
            new SideCard(Lapis, new Image(Illustrations.Referral).Sized(240, 160), Texts.Invite.PerFriend, new Column(12)
            {
                Prize(Treasure.Heap(2), () => presenter.Terms.InviterCoinReward, Texts.Invite.Coins),
                Prize(Treasure.Crown, () => presenter.Terms.InviterVipDays, Texts.Invite.VipDays),
            }),
            new TabbedPanel([presenter.InviteTab, presenter.ClaimTab], new Node { inviteView, claimView.Hidden() }).Growing(),
        }.With(row => row.CrossAlign = Align.Stretch);
    }

    /// <summary>
    /// The amount is a delegate because the terms are replaced when the server answers; a number
    /// read while building would stay at its first value.
    /// </summary>
    private static Well Prize(IPicture picture, Func<Text> amount, Text unit) => new(Theme.PanelRadius)
    {
        new Row(Theme.Padding)
        {
            new Image(picture).Sized(96, 76),
            new Column
            {
                new Label(amount, TextStyles.Title).Colored(Palette.Gold).OneLine().Aligned(Align.Start),
                new Label(unit, TextStyles.Muted).OneLine().Aligned(Align.Start),
            }.Growing(),
        },
    };
}
