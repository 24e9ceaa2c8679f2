using System.Net;

namespace Backgammon.Client.Network.Web;

/// <inheritdoc cref="IHttpResponseHandler"/>
public sealed class HttpResponseHandler(IJsonService json) : IHttpResponseHandler
{
    public HttpResponse<T> Handle<T>(HttpTransfer transfer) where T : class
    {
        var (hasBody, failed) = (transfer.Body != "", transfer.Result != TransferResult.Success);
        return new HttpResponse<T>(hasBody ? json.Deserialize<T>(transfer.Body) : null)
        {
            HttpStatusCode = transfer.StatusCode,
            ErrorMessage = transfer.ErrorMessage,
            // A body that could be read is the server's own answer, even with an error status.
            IsApiError = failed && !hasBody,
            IsSucceeded = hasBody && !failed && transfer.StatusCode == (int)HttpStatusCode.OK,
        };
    }
}
