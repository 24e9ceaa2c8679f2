using Backgammon.Protocol;

namespace Backgammon.Client.Network.Connection;

/// <summary>What <c>NetworkManager.ReceivedMessage</c> carries.</summary>
public abstract record ServerMessage
{
    private ServerMessage()
    {
    }

    public sealed record Extension(string Command, ParamObject Params) : ServerMessage;

    /// <summary>A login to either zone. In the game zone the name is the player id.</summary>
    public sealed record Login(string UserName) : ServerMessage;

    public sealed record RoomJoined(string RoomName) : ServerMessage;
}
