/*
 * Shows a search result in one of three forms, picked in Initialize: a player who can be asked, a
 * player already asked, or a lone spinner.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A player found by a search, or the row that waits at the end of the results for their next page.</summary>
public sealed class ResultSetRow : UserRow, INotFriendRow
{
    private readonly Node _invite;
    private readonly Node _requested = new Label(Texts.OlderFriends.Requested, TextStyles.Muted).OneLine();
    private readonly Node _waiting = new Spinner().Aligned(Align.Center);

    public ResultSetRow()
    {
        _invite = Button.Primary(Texts.Friends.Add, RequestFriendship).WithIcon(Icons.UserPlus);
        AddRange([_invite, _requested, _waiting]);
    }

    public bool IsWaitingRow => _waiting.Active;

    public override void Initialize(IUserModel model, Communication communication)
    {
        // Id 0 marks the placeholder that the service appends while a later page is on its way.
        // For it the portrait, name and both invite nodes are hidden, leaving the spinner.
        var isWaiting = model.Id == 0;
        Content.Active = !isWaiting;
        _waiting.Active = isWaiting;
        _invite.Active = !isWaiting && model is not UserModel { IsInvited: true };
        _requested.Active = !isWaiting && !_invite.Active;
        base.Initialize(model, communication);
    }

    public void RequestFriendship() => Communication?.Invite(PlayerId, isNotFriend: false);
}
