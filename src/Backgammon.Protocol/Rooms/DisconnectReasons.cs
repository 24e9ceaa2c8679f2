namespace Backgammon.Protocol.Rooms;

/// <summary>Why a connection ended.</summary>
public static class DisconnectReasons
{
    public const string Unknown = "unknown";
    public const string Manual = "manual";
    public const string Idle = "idle";

    /// <summary>The account logged in on another connection. Reconnecting unasked would throw that one out in turn.</summary>
    public const string Kick = "kick";
}
