namespace Backgammon.Client.Match.State.Signals;

/// <summary>A checker has been hit.</summary>
public readonly record struct PieceRemoved(bool IsLocalPlayerPiece);
