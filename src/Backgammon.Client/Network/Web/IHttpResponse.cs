namespace Backgammon.Client.Network.Web;

/// <summary>How a request to the web API went.</summary>
public interface IHttpResponse
{
    string ErrorMessage { get; }

    long HttpStatusCode { get; }

    bool IsApiError { get; }

    bool IsSucceeded { get; }

    ApiResultCode ResultCode { get; }
}
