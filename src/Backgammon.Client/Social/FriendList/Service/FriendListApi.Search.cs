using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.FriendList.Service;

public sealed partial class FriendListApi
{
    private const int WaitingRowId = 0;

    private bool _isWaitingRowActive;

    /// <summary>True until a search asks for a page: the server has not yet said that there are no more.</summary>
    public bool IsMoreResult { get; private set; } = true;

    public bool IsRequestForMoreResultHasBeenAnswered { get; private set; }

    /// <summary>The server answers with one result or a message.</summary>
    public void GetPlayerInfo(int userId) => Send(FriendListCommands.GetInfo, (FriendListKeys.SearchedId, userId));

    /// <summary>A later page shows a waiting row at the end of the results until it arrives.</summary>
    public void GetPlayersInfo(string playerName, int startIndex)
    {
        if (startIndex > 0 && IsMoreResult && !_isWaitingRowActive)
        {
            _data[UserType.ResultSet].Add(new ParamObject { [FriendListKeys.Id] = WaitingRowId });
            _isWaitingRowActive = true;
            ModificationHasBeenHappen?.Invoke(UserType.ResultSet);
        }

        Send(FriendListCommands.GetPlayersInfo, (FriendListKeys.SearchedName, playerName), (FriendListKeys.StartIndex, startIndex));
        (IsMoreResult, IsRequestForMoreResultHasBeenAnswered) = (false, false);
    }

    public void UpdateResultExpansionState(bool isThereMoreResult)
    {
        if (!isThereMoreResult)
        {
            ResultExtensionIsOver?.Invoke();
            _isWaitingRowActive = false;
            Delete(UserType.ResultSet, WaitingRowId);
        }

        IsMoreResult = isThereMoreResult;
    }

    private void EndResultPage()
    {
        _isWaitingRowActive = false;
        _data[UserType.ResultSet].RemoveAll(row => IdOf(row) == WaitingRowId);
        IsRequestForMoreResultHasBeenAnswered = true;
        ResultExtensionIsOver?.Invoke();
        ModificationHasBeenHappen?.Invoke(UserType.ResultSet);
    }
}
