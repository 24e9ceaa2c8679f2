using Backgammon.Client.Social.Friends.Service;

namespace Backgammon.Client.Social.Friends.Badges;

/// <summary>The badge of the requests tab.</summary>
public sealed class RequestsTabNotificationPresenter(IBuddySeenMarker marker)
    : FriendListNotificationPresenter(marker, () => marker.SuggestedBuddies);
