namespace Backgammon.Protocol.Friends;

/// <summary>An invitation as the invited friend gets it.</summary>
public sealed record SendInvitationResponse(int RoomID, string RoomManagerName, int ManagerLevel, int ManagerAvatarCode, bool IsVIP);
