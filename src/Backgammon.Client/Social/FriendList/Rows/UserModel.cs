using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A player of the friend, request, suggestion or result list, read from the server's row.</summary>
public sealed class UserModel : IUserModel
{
    public int Id { get; set; }

    public int AvatarCode { get; set; }

    public int Score { get; set; }

    public int Level { get; set; }

    public bool IsVip { get; set; }

    /// <summary>The player has been asked to be friends.</summary>
    public bool IsInvited { get; set; }

    public string Name { get; set; } = "";

    public string State { get; set; } = "";

    public static UserModel From(ParamObject row) => new()
    {
        Id = row.GetInt(FriendListKeys.Id),
        Name = row.GetText(FriendListKeys.Name),
        Level = row.GetInt(FriendListKeys.Level),
        Score = row.GetInt(FriendListKeys.Score),
        AvatarCode = row.GetInt(FriendListKeys.AvatarCode),
        State = row.GetText(FriendListKeys.State),
        IsVip = row.GetFlag(FriendListKeys.IsVip),
        IsInvited = row.ContainsKey(FriendListKeys.InviteState),
    };
}
