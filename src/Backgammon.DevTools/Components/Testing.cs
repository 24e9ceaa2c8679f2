using Backgammon.Client.Store;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Store;
using Backgammon.Protocol.Web;

namespace Backgammon.DevTools.Components;

/// <summary>Fetches three of the store's pictures from the server when it starts, each into its own frame by name.</summary>
public sealed class Testing : Node
{
    public const int Count = 3;
    private const float Side = 96;
    private const int Attempts = 3;
    private const double RetrySeconds = 2;

    private readonly WebGate _web;
    private readonly ServerAddress _server;

    public Testing(WebGate web, ServerAddress server)
    {
        (_web, _server) = (web, server);
        Images = [.. Enumerable.Range(0, Count).Select(_ => new Image().Sized(Side, Side))];
        Add(new Row(8) { Images });
    }

    public IReadOnlyList<Image> Images { get; }

    public Dictionary<string, Image> Dic { get; } = [];

    protected override void Start()
    {
        for (var i = 0; i < Count; i++)
        {
            Log.Info($"pre:{i}");
            var key = $"card_list_{i}";
            Dic[key] = Images[i];
            // The server keeps each pack as one picture: a key for one card inside the second pack would find nothing to show.
            Load(key, StoreFiles.PackKey(i)).Forget();
        }
    }

    // The window starts its own server after the first frame, so a first try may find nobody there yet.
    private async Task Load(string name, string assetKey)
    {
        var address = _server.Resolve(WebPaths.Files + StoreFiles.PathOf(assetKey));
        var picture = await new ImageDownloader(_web, Lifetime).DownloadImage(address);
        for (var attempt = 1; picture is null && attempt < Attempts; attempt++)
        {
            await Lifetime.Wait(RetrySeconds);
            picture = await new ImageDownloader(_web, Lifetime).DownloadImage(address);
        }

        if (picture is null || !Dic.TryGetValue(name, out var image))
            return;
        image.Picture = picture;
        Log.Info($"asset:{name} is loaded ");
    }
}
