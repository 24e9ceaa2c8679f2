namespace Backgammon.Server.Settings;

/// <summary>The friend list and its invitations.</summary>
public sealed record FriendSettings(int MinLevel, int MaxFriends, int InvitationSeconds);
