namespace Backgammon.Protocol.DataSocket;

/// <summary>What a <see cref="SocketPacket"/> is for.</summary>
public enum SocketPacketKind
{
    Open,
    Close,
    Ping,
    Pong,
    Connect,
    Disconnect,
    Event,
    ConnectError,
}
