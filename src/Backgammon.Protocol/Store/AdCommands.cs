namespace Backgammon.Protocol.Store;

/// <summary>The JSON request of the ad client.</summary>
public static class AdCommands
{
    public const string GetAdPlatforms = "getAdPlatforms";
}
