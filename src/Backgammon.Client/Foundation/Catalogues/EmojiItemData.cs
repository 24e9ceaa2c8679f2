using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The emojis. The server numbers them; each place in the list keeps its picture.</summary>
public sealed class EmojiItemData(ICatalogueArt art)
{
    private const int BundledPack = 1;

    private readonly List<EmojiItem> _items = [.. art.Emojis.Select((picture, index) => new EmojiItem(index, index, BundledPack, picture))];
    private bool _spritesLoaded;

    public event Action? SpritesLoaded;

    public IReadOnlyList<EmojiItem> Item(int packageId) => _items.FindAll(item => item.PackageId == packageId);

    public EmojiItem Item(int packageId, int emojieId) => Item(packageId).First(item => item.EmojieId == emojieId);

    public void Add(EmojiItem item) => _items.Add(item);

    /// <summary>Rows beyond the last picture are skipped.</summary>
    public void ExtractData(ParamObjectArray array)
    {
        foreach (var (index, row) in array.Objects.Take(_items.Count).Index())
        {
            _items[index] = new EmojiItem(
                row.GetInt(CatalogueKeys.Id), row.GetInt(CatalogueKeys.EmojiId), row.GetInt(CatalogueKeys.EmojiPack), _items[index].Sprite);
        }

        _spritesLoaded = true;
    }

    /// <summary>Until the server has filled the list, each emoji of the pack takes the picture that bears its number.</summary>
    public void LoadSprites(int packageId)
    {
        for (var i = 0; !_spritesLoaded && i < _items.Count; i++)
        {
            if (_items[i].PackageId == packageId)
                _items[i] = _items[i] with { Sprite = art.Emojis.ElementAtOrDefault(_items[i].EmojieId) };
        }

        _spritesLoaded = true;
        SpritesLoaded?.Invoke();
    }
}
