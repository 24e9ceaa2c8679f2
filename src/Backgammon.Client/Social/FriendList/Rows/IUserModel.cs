namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>What a row of the older friend list shows of a player.</summary>
public interface IUserModel
{
    int Id { get; set; }

    int AvatarCode { get; set; }

    int Level { get; set; }

    string Name { get; set; }

    string State { get; set; }
}
