namespace Backgammon.Client.Social.Referrals.Screen;

/// <summary>The tab that lists those who entered the player's code.</summary>
public interface IInvitedFriendsView
{
    event Action<int>? ClaimReward;

    void UpdateList(IEnumerable<InvitedFriendModel> models);

    void RemoveRow(int id);

    void SetActive(bool active);
}
