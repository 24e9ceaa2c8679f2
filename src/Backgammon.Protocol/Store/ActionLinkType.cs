namespace Backgammon.Protocol.Store;

/// <summary>What accepting a banner does.</summary>
public enum ActionLinkType
{
    None = 0,
    Url = 1,
}
