namespace Backgammon.Server.Connections;

/// <summary>The server's side of one open socket. It is called on the server's loop.</summary>
public interface IPeer
{
    void OnMessage(byte[] message);

    void OnClosed();
}
