/*
 * Shows the code and its description in a compact box whose button opens the share menu. The text
 * comes from outside through SetData, which the shop's presenter calls with the server's answer
 * each time it is enabled.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Referrals;

namespace Backgammon.Client.Social.Referrals;

/// <summary>The shop's box with the player's referral code, what it earns and a way to share it.</summary>
public sealed class ShopInviteFriendView(ShareMenu shareMenu, CustomSceneManager scenes, BaseSoundManager sounds) : View, IReferralCodeView
{
    private readonly Label _code = new Label(style: TextStyles.Amount).OneLine().CenterText();
    private readonly Label _description = new(style: TextStyles.Caption) { MaxLines = 3 };

    /// <summary>
    /// Only the code and the description are taken; the reward amounts in the data are not shown
    /// separately here.
    /// </summary>
    public void SetData(InvitationDataResponse data) => (_code.Text, _description.Text) = (data.Code, data.Description);

    protected override Node Build() => new Panel
    {
        new Row(12)
        {
            new Image(Treasure.Gift, 52),
            _description.Growing(),
            new Well { _code }.Padded(Theme.SmallGap).Sized(112, Theme.ControlHeight),
            Button.IconOnly(Icons.Share2, OnBtnShare_Click, Tone.Secondary),
        },
    }.Padded(Insets.Symmetric(Theme.Padding, Theme.SmallGap));

    private void OnBtnShare_Click()
    {
        // The menu drops any custom text when it is enabled, so opened from here it offers the
        // referral invitation.
        scenes.OpenDialog(shareMenu);
        sounds.PlaySimpleClickSound();
    }
}
