namespace Backgammon.Client.Network.Web;

/// <summary>How an HTTP transfer ended.</summary>
public enum TransferResult
{
    Success,
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
    DataProcessingError,
}
