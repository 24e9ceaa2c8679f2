/*
 * Turns one row of the friend list into the typed values that an invitation row is bound to. From
 * reads the keys once, so a later change in the source row shows only after From runs again.
 */
using Backgammon.Client.Social.FriendList.Rows;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Lobby.FriendTables.FriendRow;

/// <summary>A friend as the list of friends to invite to a four-seat table shows him.</summary>
public sealed class InviteFriendToFriendGameModel : IUserModel
{
    public int Id { get; set; }

    public int AvatarCode { get; set; }

    public int Level { get; set; }

    public bool IsVip { get; set; }

    public bool IsInviteAccepted { get; set; }

    public bool IsInviteHasBeenSended { get; set; }

    public string Name { get; set; } = "";

    public string State { get; set; } = "";

    /// <summary>
    /// The two invitation flags may be missing from a row, so each is read only after ContainsKey
    /// and otherwise counts as false, which leaves the friend open to an invitation.
    /// </summary>
    public static InviteFriendToFriendGameModel From(ParamObject row) => new()
    {
        Id = row.GetInt(FriendListKeys.Id),
        Name = row.GetText(FriendListKeys.Name),
        Level = row.GetInt(FriendListKeys.Level),
        AvatarCode = row.GetInt(FriendListKeys.AvatarCode),
        State = row.GetText(FriendListKeys.State),
        IsVip = row.GetFlag(FriendListKeys.IsVip),
        IsInviteAccepted = row.ContainsKey(FriendListKeys.IsInviteAccepted) && row.GetBool(FriendListKeys.IsInviteAccepted),
        IsInviteHasBeenSended = row.ContainsKey(FriendListKeys.IsInviteSended) && row.GetBool(FriendListKeys.IsInviteSended),
    };
}
