using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Rows;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.FriendTables.FriendRow;

/// <summary>The player's friends of the older list, to invite to his four-seat table. It follows the list for as long as it lives.</summary>
public sealed class InviteFriendToGameListView(
    IFriendListApiRecycleViewSide friendList, IFriendListApi api, FriendGameData friendGameData) : View
{
    private RecyclingList<InviteFriendToGameRow>? _list;

    public RecyclingList<InviteFriendToGameRow> List => _list ??= new(() => new InviteFriendToGameRow(friendGameData), Bind);

    protected override Node Build() => new Node
    {
        List,
        new EmptyState(Illustrations.Friends, Texts.Friends.NoFriends, Texts.OlderFriends.NoFriendsToInvite).ShownWhen(() => List.Count == 0),
    };

    protected override void Start()
    {
        friendList.ModificationHasBeenHappen += OnModified;
        friendList.UpdateHasBeenHappen += OnUpdated;
        Lifetime.OnEnd(() =>
        {
            friendList.ModificationHasBeenHappen -= OnModified;
            friendList.UpdateHasBeenHappen -= OnUpdated;
        });
    }

    /// <summary>Shows the rows again whenever the list comes back into view, as they may have changed meanwhile.</summary>
    protected override void OnEnable() => List.Count = friendList.GetCount(UserType.Friend);

    private void OnModified(UserType type)
    {
        if (type == UserType.Friend)
            List.Count = friendList.GetCount(UserType.Friend);
    }

    private void OnUpdated(UserType type)
    {
        if (type == UserType.Friend)
            List.Refresh();
    }

    private void Bind(InviteFriendToGameRow row, int index)
    {
        if (index < friendList.GetCount(UserType.Friend))
            row.Initialize(InviteFriendToFriendGameModel.From(friendList.GetData(UserType.Friend, index)), new Communication(api));
    }
}
