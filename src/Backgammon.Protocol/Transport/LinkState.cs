namespace Backgammon.Protocol.Transport;

/// <summary>Where a link is in its life.</summary>
public enum LinkState
{
    Connecting,
    Open,

    /// <summary>It never opened.</summary>
    Failed,

    /// <summary>It was open, and every message that arrived has been taken.</summary>
    Closed,
}
