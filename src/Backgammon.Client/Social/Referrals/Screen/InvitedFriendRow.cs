/*
 * Builds its whole content in the constructor from one model. CanClaim decides the trim, the
 * portrait's alpha, the reward's colour and whether a button or the level to reach stands at the
 * end, so a change in the model needs a new row.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Referrals.Screen;

/// <summary>An invited friend: trimmed, with a claim button, once he has reached the level, and dimmed until then.</summary>
public sealed class InvitedFriendRow : ListRow
{
    private const float Dimmed = 0.65f;

    public InvitedFriendRow(InvitedFriendModel model, Action onClaim)
    {
        (Id, IsTrimmed) = (model.Id, model.CanClaim());
        var portrait = new Portrait(60) { Alpha = model.CanClaim() ? 1 : Dimmed };
        portrait.Show(model.PlayerAvatar, model.PlayerLevel);
        var reward = new Label(Texts.Invite.INV_ROW_REWARD.With(model.Coin, model.Vip), TextStyles.Strong);
        // Only a claimable row gets the button, so onClaim cannot be raised from one that shows
        // the target level.
        Node state = model.CanClaim() ? Button.Primary(Texts.Invite.Claim, onClaim).WithIcon(Icons.Gift) : Status(model);

        Add(portrait);
        Add(new Node { new TextFlag(model.PlayerFlag, model.PlayerName).Aligned(Align.Start, Align.Center) }.Growing());
        Add(new Image(Treasure.Coin, 26));
        Add(reward.Colored(model.CanClaim() ? Palette.Gold : Palette.Mist).OneLine());
        // Button and label get the same size, which keeps the ends of mixed rows in line.
        Add(state.Sized(200, Theme.ControlHeight).Spaced(new Insets(Start: Theme.Padding)));
    }

    public int Id { get; }

    private static Label Status(InvitedFriendModel model) =>
        new Label(Texts.Invite.INV_ROW_LEVEL.With(model.TargetLevel), TextStyles.Caption).OneLine().CenterText();
}
