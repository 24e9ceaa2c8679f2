using Backgammon.Client.Look;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Friends.Badges;

/// <summary>A badge on the corner of its parent, which counts the buddies that the player has not seen yet.</summary>
public abstract class FriendListNotificationPresenter(IBuddySeenMarker marker, Func<IEnumerable<BuddyMan>> watched) : Node
{
    public int Unseen { get; private set; }

    protected override void Start()
    {
        Add(new Badge(() => Unseen).AtCorner());
        Lifetime.Listen(h => marker.SeenStateBuddyHasBeenChanged += h, h => marker.SeenStateBuddyHasBeenChanged -= h, Recount);
        Recount();
    }

    private void Recount() => Unseen = watched().Count(buddy => !buddy.SeenState);
}
