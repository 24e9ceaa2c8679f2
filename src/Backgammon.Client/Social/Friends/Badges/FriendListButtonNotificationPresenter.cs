using Backgammon.Client.Social.Friends.Service;

namespace Backgammon.Client.Social.Friends.Badges;

/// <summary>The badge of the main menu's friends button.</summary>
public sealed class FriendListButtonNotificationPresenter(IBuddySeenMarker marker)
    : FriendListNotificationPresenter(marker, () => marker.Buddies.Concat(marker.SuggestedBuddies));
