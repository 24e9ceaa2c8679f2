using System.Diagnostics.CodeAnalysis;

namespace Backgammon.Engine.Platform;

/// <summary>The one way to open or fetch an outside address. Only http and https pass.</summary>
public sealed class WebGate(HttpMessageHandler handler, IBrowser browser, IClipboard clipboard, PlatformNotices notices)
{
    private const int MaxResponseBytes = 32 << 20;

    // Time-outs are the caller's, through its token, so that they run on the game's clock.
    private readonly HttpClient _http = new(handler, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxResponseBytes,
    };

    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(url, UriKind.Absolute, out var parsed) && IsWeb(parsed) ? parsed : null;
        return address is not null;
    }

    /// <summary>Opens the page, or copies its address where there is no browser. False when the address is refused.</summary>
    public bool Open(string? url)
    {
        if (!TryParse(url, out var address))
        {
            notices.Raise(new PlatformNotice(PlatformNoticeKind.LinkUnavailable));
            return false;
        }

        if (!browser.Open(address))
        {
            clipboard.Text = address.AbsoluteUri;
            notices.Raise(new PlatformNotice(PlatformNoticeKind.LinkCopied));
        }

        return true;
    }

    /// <summary>Sends the request and reads the whole answer. A refused address fails like an unreachable one.</summary>
    /// <exception cref="HttpRequestException">The address is refused or the transfer failed.</exception>
    public Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        request.RequestUri is { IsAbsoluteUri: true } address && IsWeb(address)
            ? _http.SendAsync(request, cancellation)
            : Task.FromException<HttpResponseMessage>(Refusal());

    /// <exception cref="HttpRequestException">The address is refused, the transfer failed or the status is an error.</exception>
    public Task<byte[]> FetchAsync(string? url, CancellationToken cancellation) =>
        TryParse(url, out var address) ? _http.GetByteArrayAsync(address, cancellation) : Task.FromException<byte[]>(Refusal());

    private static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    private static HttpRequestException Refusal() => new("Only http and https addresses are allowed.");
}
