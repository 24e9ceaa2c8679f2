namespace Backgammon.Client.Social.Chat.Socket;

/// <summary>The settings of the chat's data socket.</summary>
public sealed class DataSocketConfig
{
    /// <summary>Gives the key shared with the server. Asked at each start of the chat, as a local server starts late.</summary>
    public Func<string?> ReadKey { get; set; } = () => null;

    public bool ShouldShowLog { get; set; }

    /// <summary>Seconds. Three of them last as long as the game connection keeps trying.</summary>
    public float SocketReconnectDelay { get; set; } = 5;
}
