using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Match.Chat;

/// <summary>The kinds of canned message. Each value is also the id of its pack.</summary>
public enum TextCategoryType
{
    General = MessageItemData.GeneralPack,
    Argument = MessageItemData.ArgumentPack,
    Friendly = MessageItemData.FriendlyPack,
}
