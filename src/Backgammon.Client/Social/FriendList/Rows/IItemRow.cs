namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A row that can be filled with a player.</summary>
public interface IItemRow
{
    void Initialize(IUserModel model, Communication communication);
}
