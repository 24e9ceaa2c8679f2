namespace Backgammon.Client.Social.Friends.Service;

/// <summary>The last lists of friends and of requests, kept on the device for the sake of their seen flags.</summary>
public interface IBuddyListStorage
{
    IEnumerable<BuddyMan> SuggestedBuddies { get; }

    IEnumerable<BuddyMan> Buddies { get; }

    void RemoveSuggestedBuddies(int playerID);

    void RemoveBuddies(int playerID);

    void RemoveAllSuggestedBuddies();

    void SaveSuggestedBuddies(IEnumerable<BuddyMan> suggestedBuddies);

    void SaveBuddies(IEnumerable<BuddyMan> buddies);

    void Load();
}
