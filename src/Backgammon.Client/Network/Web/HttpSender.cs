/*
 * Runs a request through the gate under a child of the caller's lifetime and turns the outcome
 * into an HttpTransfer. EndAfter ends only that child, which lets Send tell a time-out from a
 * cancellation by the caller.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Network.Web;

/// <summary>Sends requests, with their time-outs on the game's clock. A failed transfer is a result, never an exception.</summary>
public sealed class HttpSender(WebGate gate)
{
    /// <summary>
    /// A request without this option gets no time limit here.
    /// </summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> Timeout = new(nameof(Timeout));

    /// <summary>Disposes the request. It is cancelled when the lifetime ends.</summary>
    public async Task<HttpTransfer> Send(HttpRequestMessage request, Lifetime lifetime)
    {
        var transfer = lifetime.Child();
        if (request.Options.TryGetValue(Timeout, out var limit))
            EndAfter(limit, transfer).Forget();
        try
        {
            using var response = await transfer.Await(gate.SendAsync(request, transfer.Token));
            // The body is read under the same token, so the limit covers it too.
            var (status, body) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync(transfer.Token));
            // An error status keeps its body, because WebApi may still read it as an answer.
            return response.IsSuccessStatusCode
                ? new HttpTransfer(TransferResult.Success, status, Body: body)
                : new HttpTransfer(TransferResult.ProtocolError, status, $"HTTP {status} {response.ReasonPhrase}", body);
        }
        catch (HttpRequestException error)
        {
            return new HttpTransfer(TransferResult.ConnectionError, Error: error.Message);
        }
        catch (OperationCanceledException) when (!lifetime.HasEnded)
        {
            // The caller's lifetime is still running, so it was the child that ended.
            return new HttpTransfer(TransferResult.ConnectionError, Error: "Request timeout");
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            // A broken compressed body, or an unknown character set.
            return new HttpTransfer(TransferResult.DataProcessingError, Error: error.Message);
        }
        finally
        {
            // This also ends the lifetime that a pending EndAfter is waiting on.
            transfer.End();
            request.Dispose();
            // Once the caller's lifetime has ended, this throws in place of any result chosen
            // above.
            lifetime.Token.ThrowIfCancellationRequested();
        }
    }

    private static async Task EndAfter(TimeSpan limit, Lifetime transfer)
    {
        await transfer.DelayRealtime((int)limit.TotalMilliseconds);
        transfer.End();
    }
}
