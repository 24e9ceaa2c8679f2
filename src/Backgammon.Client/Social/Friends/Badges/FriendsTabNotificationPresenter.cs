using Backgammon.Client.Social.Friends.Service;

namespace Backgammon.Client.Social.Friends.Badges;

/// <summary>The badge of the friends tab.</summary>
public sealed class FriendsTabNotificationPresenter(IBuddySeenMarker marker)
    : FriendListNotificationPresenter(marker, () => marker.Buddies);
