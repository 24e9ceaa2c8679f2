namespace Backgammon.Client.Foundation.Settings;

/// <summary>How the match that is being started is played.</summary>
public enum GameMode
{
    Online,
    Offline,
}
