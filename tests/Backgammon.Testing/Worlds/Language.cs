namespace Backgammon.Testing.Worlds;

/// <summary>The language that a player's machine is set up for.</summary>
public enum Language
{
    Persian,
    English,
}
