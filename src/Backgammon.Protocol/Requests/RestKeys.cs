namespace Backgammon.Protocol.Requests;

/// <summary>Keys of a JSON request and of its answer.</summary>
public static class RestKeys
{
    public const string ResId = "ResId";
    public const string Command = "Command";
    public const string Content = "Content";
    public const string RequestVersion = "RequestVersion";
}
