namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>Whether the player is in the game's home market.</summary>
public enum Region
{
    Native,
    NonNative,
}
