namespace Backgammon.Protocol.Match;

/// <summary>A canned text or an emoji, by its pack and its place in the pack. The server fills in the sender.</summary>
public sealed record ChatPanelDto
{
    public const int TextType = 0;
    public const int EmojiType = 1;

    public int ChatType { get; init; }

    public int PackageId { get; init; }

    public int Id { get; init; }

    public string UserId { get; init; } = "";

    public static ChatPanelDto Read(ParamObject message) => new()
    {
        ChatType = message.GetInt(Keys.ChatType),
        PackageId = message.GetInt(Keys.PackageId),
        Id = message.GetInt(Keys.Id),
        UserId = message.GetText(Keys.UserId),
    };

    /// <summary>A player's "Chat" names no sender: the server adds it to the "ChatReceived" that it relays.</summary>
    public ParamObject Write()
    {
        var message = new ParamObject { [Keys.ChatType] = ChatType, [Keys.PackageId] = PackageId, [Keys.Id] = Id };
        if (UserId.Length > 0)
            message[Keys.UserId] = UserId;
        return message;
    }

    private static class Keys
    {
        public const string ChatType = "chatType";
        public const string PackageId = "packageId";
        public const string Id = "id";
        public const string UserId = "userId";
    }
}
