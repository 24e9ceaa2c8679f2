using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Network.Signals;

/// <summary>This player's connection, or in a match the opponent's, has ended.</summary>
/// <param name="Reason">One of <see cref="DisconnectReasons"/>, when the client reported the loss itself.</param>
public sealed record ConnectionLost(bool LocalPlayer, int ExtraTime = 0, string? Reason = null);
