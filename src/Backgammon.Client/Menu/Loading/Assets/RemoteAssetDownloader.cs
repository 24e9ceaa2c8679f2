/*
 * Runs a download in two stages: first the catalogues, then one group per label in the order
 * given. Both stages go through TryHandelOperation, which repeats Run until it yields true or the
 * tries are used up. Run keeps the current operation in _operation and raises Started around the
 * wait, and a view can poll these through GetProgress and IsDone.
 */
using Backgammon.Engine.Core;

namespace Backgammon.Client.Menu.Loading.Assets;

/// <summary>Brings the asset catalogues up to date and downloads the groups with the given labels, trying each step twice.</summary>
public sealed class RemoteAssetDownloader(IEnumerable<string> labels, IRemoteAssets assets, Lifetime lifetime)
{
    private const int CheckTimeoutSeconds = 10;
    private const int Tries = 2;
    private const int RetryMilliseconds = 1000;

    private IAssetOperation? _operation;

    /// <summary>An operation is being waited for. Between two tries none is.</summary>
    public bool Started { get; private set; }

    /// <summary>
    /// Still tells of the last operation after Started has fallen, since _operation is not cleared.
    /// </summary>
    public bool IsDone => _operation?.Completion.IsCompleted ?? false;

    public float GetProgress() => Started ? _operation?.Progress ?? 0 : 0;

    /// <summary>True if every label was downloaded. A label that fails doesn't hold up the rest.</summary>
    public async Task<bool> TryDownloadRemoteAssets()
    {
        if (!await TryUpdateCatalogs())
            return false;
        var success = true;
        foreach (var label in labels)
        {
            Log.Info($"Fetching the assets of {label}");
            // The &= operator always evaluates its right side, so later labels are fetched even
            // when success is already false.
            success &= await TryHandelOperation(() => assets.DownloadDependencies(label), Tries, RetryMilliseconds);
        }

        return success;
    }

    /// <summary>
    /// Only a false result leads to another try; an exception leaves the loop at once. Each false
    /// result is followed by the delay, so two of them with 1000 ms take two seconds of waiting.
    /// </summary>
    public async Task<bool> TryHandelOperation(Func<IAssetOperation> start, int tryCount, int delayTime)
    {
        for (; tryCount > 0; tryCount--)
        {
            if (await Run(start))
                return true;
            await lifetime.Delay(delayTime);
        }

        return false;
    }

    private async Task<bool> Run(Func<IAssetOperation> start)
    {
        try
        {
            _operation = start();
            Log.Info($"Download Opration Started. total size:{_operation.TotalBytes}");
            Started = true;
            return await lifetime.Await(_operation.Completion);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"An asset download failed: {error.Message}");
            throw;
        }
        finally
        {
            // Runs on success, failure and cancellation alike, so Started can't stay true after
            // the wait.
            Started = false;
        }
    }

    private async Task<bool> TryUpdateCatalogs()
    {
        try
        {
            var check = assets.CheckForCatalogUpdates();
            // WhenAny yields whichever task ends first. If that is the ten-second wait, the check
            // is given up and no label is downloaded.
            if (await Task.WhenAny(check, lifetime.Wait(CheckTimeoutSeconds)) != check)
            {
                Log.Error($"The catalogue check timed out after {CheckTimeoutSeconds} seconds.");
                return false;
            }

            var changed = await check;
            // Matches a list with at least one entry. Null and an empty list both skip the update,
            // but only null makes the method return false.
            if (changed is [_, ..])
            {
                Log.Info("Fetching the catalogue");
                await TryHandelOperation(assets.UpdateCatalogs, Tries, RetryMilliseconds);
            }

            return changed is not null;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"The catalogue update failed: {error}");
            return false;
        }
    }
}
