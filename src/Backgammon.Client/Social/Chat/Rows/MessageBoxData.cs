using Backgammon.Client.Social.Chat.Services;

namespace Backgammon.Client.Social.Chat.Rows;

/// <summary>One row of the chat. A long message makes several, which share their sender.</summary>
public sealed class MessageBoxData(string message, MessageData data)
{
    public string Message => message;

    public MessageData Data => data;

    public bool HasBeenSeenByUser { get; set; }

    /// <summary>Its highlight has faded or was skipped, and is not shown again.</summary>
    public bool HasAplhaSetted { get; set; }
}
