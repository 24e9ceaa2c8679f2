using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>The older friend list, as its screens read and refresh its rows.</summary>
public interface IFriendListApiRecycleViewSide
{
    /// <summary>The server has said that a name search has more pages.</summary>
    bool IsMoreResult { get; }

    /// <summary>The last page of a name search has arrived.</summary>
    bool IsRequestForMoreResultHasBeenAnswered { get; }

    /// <summary>Rows were added to or removed from a list.</summary>
    Action<UserType>? ModificationHasBeenHappen { get; set; }

    /// <summary>Rows of a list changed in place.</summary>
    Action<UserType>? UpdateHasBeenHappen { get; set; }

    /// <summary>A step of a search has ended, with a result, the end of the results or a message.</summary>
    Action? ResultExtensionIsOver { get; set; }

    void GetPlayerInfo(int userId);

    void ResetAllInviteStateRecycleViewSide();

    void UpdateFriendGameInviteStateRecycleViewSide(int userId, bool isInviteAccepted);

    void UpdateInviteStateRecycleView(int userId);

    void SetInvitedPlayerIndex(int index);

    void GetPlayersInfo(string playerName, int startIndex);

    int GetCount(UserType userType);

    ParamObject GetData(UserType userType, int index);

    bool ContainData(UserType userType, int userId);

    void ClearData(UserType userType);

    void RemoveInviteToFriendGameTimeOut(int userId);
}
