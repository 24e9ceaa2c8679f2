namespace Backgammon.Client.Match.State;

/// <summary>Hears the name of a property of the match that has just changed.</summary>
public delegate void GameStateChangedEventHandler(IGameState state, string property);
