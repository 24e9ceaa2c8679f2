namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>What the ad client is built with.</summary>
public sealed record AdSettings
{
    /// <summary>The devices whose views a network is not to count.</summary>
    public IReadOnlyList<string> TestDeviceIds { get; init; } =
        ["00000000000000000000000000000001", "00000000000000000000000000000002", "00000000000000000000000000000003"];
}
