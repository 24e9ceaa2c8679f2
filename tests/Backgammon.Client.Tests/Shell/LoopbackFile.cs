/*
 * Answers HTTP requests for a clip straight from a TcpListener. The constructor starts the accept
 * loop, each connection gets its own Answer, and Dispose closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Backgammon.Client.Tests.Shell;

/// <summary>Serves one file over HTTP on loopback, from any offset that is asked for.</summary>
internal sealed class LoopbackFile : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address then reports.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[] _content;

    public LoopbackFile(byte[] content)
    {
        _content = content;
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync());
        });
    }

    public string Address => $"http://{_listener.LocalEndpoint}/clip.mp4";

    public void Dispose() => _listener.Dispose();

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var from = 0;
        while (await request.ReadLineAsync() is { Length: > 0 } line)
        {
            // Without a match the group is empty and does not parse, so other header lines leave
            // the offset as it was.
            if (int.TryParse(Regex.Match(line, @"^Range: bytes=(\d+)").Groups[1].Value, out var offset))
                from = offset;
        }

        // For 10 bytes from offset 4 this gives "bytes 4-9/10" and a length of 6.
        await request.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 206 Partial Content\r\nContent-Range: bytes {from}-{_content.Length - 1}/{_content.Length}\r\n" +
            $"Content-Length: {_content.Length - from}\r\nConnection: close\r\n\r\n"));
        await request.BaseStream.WriteAsync(_content.AsMemory(from));
    }
}
