namespace Backgammon.Client.Social.Friends.Service;

/// <summary>The server refused a change to the buddy list.</summary>
public sealed class BuddyRequestException(string reason) : Exception(reason);
