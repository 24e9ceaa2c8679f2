namespace Backgammon.Client.Social.Friends.Service;

/// <summary>The friends and the requests, with what the player has seen of them.</summary>
public interface IBuddySeenMarker
{
    /// <summary>The lists were rebuilt, or a seen flag was set.</summary>
    event Action? SeenStateBuddyHasBeenChanged;

    IReadOnlyList<BuddyMan> Buddies { get; }

    /// <summary>Those who have asked to be the player's friend.</summary>
    IReadOnlyList<BuddyMan> SuggestedBuddies { get; }

    void SetAsSeenBuddy(int playerID, bool seenState, bool isFriend);
}
