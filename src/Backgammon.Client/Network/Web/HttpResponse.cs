namespace Backgammon.Client.Network.Web;

/// <summary>The envelope of an answer.</summary>
public record HttpResponse : IHttpResponse
{
    public string ErrorMessage { get; init; } = "";

    public long HttpStatusCode { get; init; }

    /// <summary>The transfer failed. An error status counts whatever its body holds.</summary>
    public bool IsApiError { get; init; }

    /// <summary>Status 200 with a body.</summary>
    public bool IsSucceeded { get; init; }

    public ApiResultCode ResultCode { get; init; }
}

/// <summary>The envelope of an answer, with its body read as a record.</summary>
public sealed record HttpResponse<T>(T? Payload) : HttpResponse where T : class;
