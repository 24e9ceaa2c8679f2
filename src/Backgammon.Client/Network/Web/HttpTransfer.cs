namespace Backgammon.Client.Network.Web;

/// <summary>A finished request.</summary>
public sealed record HttpTransfer(TransferResult Result, long StatusCode = 0, string Error = "", string Body = "")
{
    /// <summary>The error with its kind in front, or empty on success.</summary>
    public string ErrorMessage => Result switch
    {
        TransferResult.ConnectionError => $"/Network/Error: {Error}",
        TransferResult.ProtocolError => $"/Http/Error:{Error}\n DETAILS: {Body}",
        TransferResult.DataProcessingError => $"/Data/Error: {Error}",
        _ => Error,
    };
}
