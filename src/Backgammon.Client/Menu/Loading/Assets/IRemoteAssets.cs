namespace Backgammon.Client.Menu.Loading.Assets;

/// <summary>A store of asset groups that are downloaded by label, and of the catalogues that list them.</summary>
public interface IRemoteAssets
{
    /// <summary>The catalogues that have changed, or null if that can't be told.</summary>
    Task<IReadOnlyList<string>?> CheckForCatalogUpdates();

    IAssetOperation UpdateCatalogs();

    IAssetOperation DownloadDependencies(string label);
}
