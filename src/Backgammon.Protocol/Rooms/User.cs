namespace Backgammon.Protocol.Rooms;

/// <summary>Someone logged into a zone. In the game zone the name is the player id in decimal.</summary>
public sealed record User(string Name);
