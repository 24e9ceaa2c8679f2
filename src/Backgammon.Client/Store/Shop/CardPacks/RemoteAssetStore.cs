using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Store;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>Fetches pictures by key from the game's server.</summary>
public sealed class RemoteAssetStore(WebGate web, ServerAddress server)
{
    /// <summary>Whether the picture came.</summary>
    public async Task<bool> Fetch(string key, Lifetime lifetime) =>
        await new ImageDownloader(web, lifetime).DownloadImage(server.Resolve(WebPaths.Files + StoreFiles.PathOf(key))) is not null;
}
