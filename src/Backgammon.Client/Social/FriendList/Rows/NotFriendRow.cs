/*
 * Shows a suggested player with either the invite button or the "requested" label, chosen afresh
 * whenever Initialize fills the row.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A suggested player, who can be asked once.</summary>
public sealed class NotFriendRow : UserRow, INotFriendRow
{
    private readonly Node _invite;
    private readonly Node _requested = new Label(Texts.OlderFriends.Requested, TextStyles.Muted).OneLine();

    public NotFriendRow()
    {
        _invite = Button.Primary(Texts.Friends.Add, RequestFriendship).WithIcon(Icons.UserPlus);
        AddRange([_invite, _requested]);
    }

    public bool IsInviteShown => _invite.Active;

    public override void Initialize(IUserModel model, Communication communication)
    {
        base.Initialize(model, communication);
        // A model that isn't a UserModel has no invited flag and counts as not yet asked. Both
        // nodes are set, since the row may have shown another player before.
        _invite.Active = model is not UserModel { IsInvited: true };
        _requested.Active = !_invite.Active;
    }

    public void RequestFriendship() => Communication?.Invite(PlayerId, isNotFriend: true);
}
