namespace Backgammon.Client.Social.Friends.Service;

/// <summary>How a search by player id ended.</summary>
public readonly record struct SearchResult(bool UserHasBeenFound, bool UserIsFriend, bool HasBeenRequested);
