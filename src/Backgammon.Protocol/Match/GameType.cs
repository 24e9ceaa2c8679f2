namespace Backgammon.Protocol.Match;

/// <summary>The kind of a match. Only the local simulator plays a <see cref="Simulation"/>.</summary>
public enum GameType
{
    League = 0,
    Practice = 1,
    Custom = 2,
    Simulation = 3,
}
