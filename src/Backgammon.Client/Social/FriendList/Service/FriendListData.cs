using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>The four lists of the older friend list: the server's own rows, in the order that they arrived.</summary>
public sealed class FriendListData
{
    private readonly Dictionary<UserType, List<ParamObject>> _lists = Enum.GetValues<UserType>().ToDictionary(type => type, _ => new List<ParamObject>());

    public List<ParamObject> this[UserType userType] => _lists[userType];

    public void ClearAll()
    {
        foreach (var list in _lists.Values)
            list.Clear();
    }
}
