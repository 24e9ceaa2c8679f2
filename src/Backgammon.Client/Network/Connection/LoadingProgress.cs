namespace Backgammon.Client.Network.Connection;

/// <summary>How far the loading bar goes at each step of start-up.</summary>
public static class LoadingProgress
{
    public const float Connecting = 0.1f;
    public const float ServerFound = 0.3f;
    public const float SignedUp = 0.4f;
    public const float LoggedIn = 0.7f;
    public const float Complete = 1;
}
