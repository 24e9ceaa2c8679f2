namespace Backgammon.Protocol.Catalogues;

/// <summary>The kinds of thing that coins buy: the "itemType" of a purchase.</summary>
public enum ItemType
{
    Avatar = 0,
    CardPack = 1,
    MessagePack = 2,
    EmojiPack = 3,
}
