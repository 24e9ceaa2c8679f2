namespace Backgammon.Protocol.Chat;

/// <summary>How long a chat message may be.</summary>
public static class ChatLimits
{
    public const int MaxTypedLength = 250;

    /// <summary>The data socket's cleaning may turn each character into two.</summary>
    public const int MaxSentLength = 2 * MaxTypedLength;
}
