/*
 * Shows the player's own code with a share button, and below it a strip for a friend's code. The
 * strip holds two panels, of which ActiveReferralCode shows one. SetData fills the labels and
 * keeps the reward that the entry dialog is opened with. Codes typed into that dialog reach
 * subscribers directly through the forwarded event.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Referrals;

namespace Backgammon.Client.Social.Referrals.Screen;

/// <inheritdoc cref="IInviteFriendView"/>
public sealed class InviteFriendView(CustomSceneManager scenes, ReferralCodeEntry entry, ShareMenu shareMenu) : View, IInviteFriendView
{
    private readonly Label _code = new Label(style: TextStyles.Display).Colored(Palette.Gold).OneLine().CenterText();
    private readonly Label _description =
        new Label(style: TextStyles.Body with { Size = 18 }) { MaxWidth = 480, MinHeight = 60 }.CenterText();
    /// <summary>
    /// Both panels start hidden, so the strip says nothing about a friend's code until
    /// ActiveReferralCode is first called.
    /// </summary>
    private readonly Row _enterPanel = new Row(Theme.Padding).Hidden();
    private readonly Row _enteredPanel = new Row(Theme.Padding).Hidden();
    /// <summary>
    /// Read when the enter button is pressed and not when it is built, so the dialog gets the
    /// amount from the latest SetData.
    /// </summary>
    private int _invitedCoinReward;

    /// <summary>
    /// Handlers are attached to the entry dialog itself. This view stores none, and unsubscribing
    /// here removes them from the dialog too.
    /// </summary>
    public event Action<string>? ReferralCodeEntered { add => entry.Entered += value; remove => entry.Entered -= value; }

    public void SetData(InvitationDataResponse data) =>
        (_code.Text, _description.Text, _invitedCoinReward) = (data.Code, data.Description, data.InvitedCoinReward);

    /// <summary>
    /// The two flags are opposites, so exactly one panel shows after a call: true gives the button
    /// for entering a code, false the note that one has been used.
    /// </summary>
    public void ActiveReferralCode(bool active) => (_enterPanel.Active, _enteredPanel.Active) = (active, !active);

    public void SetActive(bool active) => Active = active;

    protected override Node Build()
    {
        _enterPanel.AddRange(
        [
            new Image(Treasure.Gift, 48),
            new Label(Texts.Invite.HaveCode, TextStyles.Subheading).OneLine().Growing(),
            Button.Secondary(Texts.Invite.EnterCode, () => entry.Open(_invitedCoinReward)).WithIcon(Icons.Ticket),
        ]);
        _enteredPanel.Add(new Icon(Icons.BadgeCheck, 32, Palette.Turquoise));
        _enteredPanel.Add(new Label(Texts.Invite.CodeUsed, TextStyles.Muted).OneLine());
        return new Column(Theme.SmallGap)
        {
            new Column(Theme.Padding)
            {
                new Label(Texts.Invite.YourCode, TextStyles.Heading),
                new Row(Theme.Padding)
                {
                    new Image(Ornaments.Rosette, 36),
                    new Well(Theme.PanelRadius) { _code }.Sized(340, 84),
                    new Image(Ornaments.Rosette, 36),
                },
                _description,
                Button.Primary(Texts.Invite.Share, () => scenes.OpenDialog(shareMenu)).WithIcon(Icons.Share2).Large()
                    .Sized(340, Theme.LargeControlHeight),
            }.With(column => (column.Justify, column.CrossAlign) = (Align.Center, Align.Center)).Growing(),
            new Well(Theme.PanelRadius) { _enterPanel, _enteredPanel }.Sized(null, 76),
        };
    }
}
