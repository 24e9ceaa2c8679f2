using Backgammon.Engine.Graphics;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The avatars. The server renumbers and prices them; each place in the list keeps its picture.</summary>
public sealed class AvatarData(ICatalogueArt art)
{
    private readonly AvatarItem[] _items = [.. art.Avatars.Select((picture, index) => new AvatarItem((AvatarType)index, 0, picture))];

    public IReadOnlyList<AvatarItem> AvatarItemData => _items;
    public IPicture DefaultBotAvatar => art.DefaultBot;
    public IPicture LuxuryBotAvatar => art.LuxuryBot;

    public AvatarItem Item(AvatarType avatarType) => _items.First(item => item.AvatarType == avatarType);

    public bool ContainsKey(AvatarType avatarType) => _items.Any(item => item.AvatarType == avatarType);

    /// <summary>Rows beyond the last picture are skipped.</summary>
    public void ExtractData(ParamObjectArray array)
    {
        foreach (var (index, row) in array.Objects.Take(_items.Length).Index())
            _items[index] = new((AvatarType)row.GetInt(CatalogueKeys.EnumId), row.GetInt(CatalogueKeys.Price), _items[index].Sprite);
    }
}
