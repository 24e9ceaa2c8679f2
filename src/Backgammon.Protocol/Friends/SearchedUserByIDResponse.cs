namespace Backgammon.Protocol.Friends;

/// <summary>The player who has the id that was searched for.</summary>
public sealed record SearchedUserByIDResponse(
    string PlayerName, int PlayerID, bool IsVIP, bool IsOnline, bool HasBeenRequested, int Level, int Score, int AvatarCode);
