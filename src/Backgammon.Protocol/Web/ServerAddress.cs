namespace Backgammon.Protocol.Web;

/// <summary>A server's host and port, and the addresses that follow from them: plain on loopback, TLS for every other host.</summary>
public readonly record struct ServerAddress(string Host, int Port)
{
    public const int DefaultPort = 9933;

    public static ServerAddress Local => new("127.0.0.1", DefaultPort);

    /// <summary>False when the host is no host name or address, or the port is out of range; no address can then be built.</summary>
    public bool IsValid => Uri.CheckHostName(Host) != UriHostNameType.Unknown && Port is > 0 and <= ushort.MaxValue;

    public bool IsLoopback => new UriBuilder(Uri.UriSchemeHttp, Host).Uri.IsLoopback;

    public static ServerAddress Of(Uri address) => new(address.Host, address.Port);

    public Uri Http(string path) => new UriBuilder(IsLoopback ? Uri.UriSchemeHttp : Uri.UriSchemeHttps, Host, Port, path).Uri;

    public Uri Socket(string path) => new UriBuilder(IsLoopback ? Uri.UriSchemeWs : Uri.UriSchemeWss, Host, Port, path).Uri;

    /// <summary>A link that starts with a slash is on this server; any other stays as it is.</summary>
    public string Resolve(string link) => link.StartsWith('/') ? Http(link).AbsoluteUri : link;

    public override string ToString() => $"{Host}:{Port}";
}
