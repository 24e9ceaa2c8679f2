/*
 * Checks the download of preloaded assets: the catalogue check, the retries and the progress view.
 * The test class is itself the IRemoteAssets that the downloader calls, so _check decides what the
 * catalogue check returns and _started records each operation in the order it was begun.
 */
using Backgammon.Client.Menu.Loading.Assets;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Menu.Loading;

public sealed class RemoteAssetTests : IRemoteAssets, IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _started = [];
    private Task<IReadOnlyList<string>?> _check = Task.FromResult<IReadOnlyList<string>?>([]);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A changed catalogue is updated before the labels. A label that fails is begun twice, and the
    /// labels after it still get their turn, though the result is false. A null check result ends
    /// the run before anything starts.
    /// </summary>
    [Theory]
    [InlineData(0, "a b", true, "a b")]
    [InlineData(1, "a", true, "catalogue a")]
    [InlineData(0, "broken b", false, "broken broken b")]
    [InlineData(null, "a", false, "")]
    public void EveryLabelGetsTwoTries(int? changedCatalogues, string labels, bool success, string started)
    {
        _check = Task.FromResult<IReadOnlyList<string>?>(changedCatalogues is { } count ? new string[count] : null);

        Assert.Equal(success, _host.Complete(Downloader(labels).TryDownloadRemoteAssets()));
        Assert.Equal(started, string.Join(' ', _started));
    }

    [Fact]
    public void ASlowCheckGivesUp()
    {
        // This task never completes, so the run can end only by the downloader's own time limit.
        _check = new TaskCompletionSource<IReadOnlyList<string>?>().Task;

        Assert.False(_host.Complete(Downloader("a").TryDownloadRemoteAssets()));
        Assert.Empty(_started);
    }

    [Fact]
    public void TheViewShowsOnlyWhileSomethingDownloads()
    {
        var downloader = Downloader("a");
        _host.Show(new RemoteAssetDownloaderView()).Bind(downloader);

        var run = downloader.TryDownloadRemoteAssets();
        _host.Step(2);
        // The progress of 0.625 is shown as 62 in Persian digits, without the half.
        Assert.Equal(["۶۲%"], _host.ShownTexts);

        _host.Complete(run);
        _host.Step();
        Assert.Empty(_host.ShownTexts);
    }

    Task<IReadOnlyList<string>?> IRemoteAssets.CheckForCatalogUpdates() => _check;

    IAssetOperation IRemoteAssets.UpdateCatalogs() => Begin("catalogue");

    IAssetOperation IRemoteAssets.DownloadDependencies(string label) => Begin(label);

    private RemoteAssetDownloader Downloader(string labels) => new(new PreloadAssets(labels.Split(' ')).Tags, this, _host.App.Lifetime);

    private Operation Begin(string name)
    {
        _started.Add(name);
        return new Operation(Finish(), TotalBytes: 100, Progress: 0.625f);

        // The one-second wait keeps the operation open long enough for the view to be seen.
        async Task<bool> Finish()
        {
            await _host.App.Lifetime.Wait(1);
            return name != "broken";
        }
    }

    private sealed record Operation(Task<bool> Completion, long TotalBytes, float Progress) : IAssetOperation;
}
