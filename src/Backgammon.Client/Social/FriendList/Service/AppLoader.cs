using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>Asks the server for the older friend list once per connection, if the list is open to the player.</summary>
public sealed class AppLoader(IFriendListNetwork network, PlayerProfile playerProfile) : Node
{
    protected override void Start()
    {
        // Every login clears the flag, so that the lists are asked for again.
        if (!Statics.IsFriendListActive || playerProfile.Level < Statics.MinLevelUsingFriendList || Statics.IsInitialized)
            return;
        Statics.IsInitialized = true;
        network.SendFriendListRequest(new ParamObject { [FriendListKeys.Command] = FriendListCommands.InitFriendList });
    }
}
