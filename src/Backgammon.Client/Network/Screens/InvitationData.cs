namespace Backgammon.Client.Network.Screens;

/// <summary>An invitation to a seat at one of the older friend tables.</summary>
public sealed record InvitationData(
    int MinLevelEntry, int EntranceFee, int AvatarCode, int RoomId, string ManagerName, int ManagerId, int PlayerIndex);
