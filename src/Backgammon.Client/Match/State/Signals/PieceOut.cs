namespace Backgammon.Client.Match.State.Signals;

/// <summary>A checker has been borne off.</summary>
public readonly record struct PieceOut(bool PortraitScreen);
