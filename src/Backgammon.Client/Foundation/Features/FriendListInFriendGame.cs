using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>The friend list beside a table: shown only when the server offers the list and the player's level is high enough.</summary>
public class FriendListInFriendGame(Node target, PlayerProfile playerProfile) : Feature(target)
{
    public override bool IsActive() =>
        base.IsActive() && playerProfile.Level >= Statics.MinLevelUsingFriendList && Statics.IsBuddyListActive;
}
