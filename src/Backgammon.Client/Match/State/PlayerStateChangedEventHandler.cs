namespace Backgammon.Client.Match.State;

/// <summary>Hears the name of a property of a seat that has just changed.</summary>
public delegate void PlayerStateChangedEventHandler(PlayerState playerState, string property);
