/*
 * Shows the progress of the downloader given to Bind by polling it, and stays hidden until one is
 * bound.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Menu.Loading.Assets;

/// <summary>A bar and a percentage that show while a downloader is at work.</summary>
public sealed class RemoteAssetDownloaderView : View
{
    private RemoteAssetDownloader? _downloader;

    private float Progress => Math.Clamp(_downloader?.GetProgress() ?? 0, 0, 1);

    public void Bind(RemoteAssetDownloader downloader) => _downloader = downloader;

    /// <summary>
    /// Hidden between two tries too, as Started is false then. Halves round to the even number:
    /// 0.125 gives 12.5 and shows as 12.
    /// </summary>
    protected override Node Build() => new Column(Theme.SmallGap)
    {
        new ProgressBar(() => Progress),
        new Label(() => Texts.Common.Percent.With((int)Math.Round(Progress * 100, MidpointRounding.ToEven)), TextStyles.Amount)
            .CenterText(),
    }.ShownWhen(() => _downloader is { Started: true, IsDone: false });
}
