namespace Backgammon.Client.Menu.Loading.Assets;

/// <summary>A running download of <see cref="IRemoteAssets"/>.</summary>
public interface IAssetOperation
{
    /// <summary>Yields whether it succeeded.</summary>
    Task<bool> Completion { get; }

    long TotalBytes { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}
