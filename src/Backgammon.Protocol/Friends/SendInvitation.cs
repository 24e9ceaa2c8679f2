namespace Backgammon.Protocol.Friends;

/// <summary>Asks a friend to the sender's own table.</summary>
public sealed record SendInvitation(int RoomID, int TargetPlayerID);
