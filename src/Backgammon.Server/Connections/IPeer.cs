namespace Backgammon.Server.Connections;

/// <summary>The server's side of one open socket. It is called on the server's loop.</summary>
public interface IPeer
{
    /// <summary>Not logged in as a player: such connections are few and short-lived.</summary>
    bool IsVisitor { get; }

    /// <summary>Waits for slow work, such as a password's hash, before it takes another message. Its messages wait in the link.</summary>
    bool IsHolding { get; }

    void OnMessage(byte[] message);

    void OnClosed();
}
