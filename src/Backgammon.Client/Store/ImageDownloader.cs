/*
 * Downloads a picture from an address and decodes it, turning a failed request, a timeout or an
 * unusable image into null. Each download has its own lifetime under the shared _downloads, so one
 * can end alone while Cancel ends them together.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Store;

/// <summary>Fetches pictures from the web.</summary>
public sealed class ImageDownloader(WebGate web, Lifetime lifetime)
{
    private const int TimeoutMilliseconds = 20_000;

    private Lifetime? _downloads;

    /// <summary>Null if the download fails or is cancelled, or what comes is no picture.</summary>
    public async Task<IPicture?> DownloadImage(string imageUrl)
    {
        var download = (_downloads ??= lifetime.Child()).Child();
        GiveUpInTime(download).Forget();
        try
        {
            var picture = BitmapPicture.Decode(await download.Await(web.FetchAsync(imageUrl, download.Token)));
            if (picture is null)
                Log.Error("A downloaded picture is no PNG or JPEG within the limits.");
            return picture;
        }
        catch (HttpRequestException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
        catch (OperationCanceledException) when (!lifetime.HasEnded)
        {
            // Reached by the time limit or Cancel; when the owner's lifetime has ended, the filter
            // lets the exception through so that the caller stops as well.
            return null;
        }
        finally
        {
            // Also ends the lifetime that the timeout waits on.
            download.End();
        }
    }

    public void Cancel() => lifetime.Restart(ref _downloads);

    private static async Task GiveUpInTime(Lifetime download)
    {
        await download.DelayRealtime(TimeoutMilliseconds);
        download.End();
    }
}
