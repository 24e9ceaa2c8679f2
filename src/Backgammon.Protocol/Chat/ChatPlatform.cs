namespace Backgammon.Protocol.Chat;

/// <summary>The names of the public chat's two back ends.</summary>
public static class ChatPlatform
{
    public const string GameServer = "sfs";
    public const string Node = "node";
}
