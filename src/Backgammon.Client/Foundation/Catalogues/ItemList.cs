using Backgammon.Protocol;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A list that lasts the whole run and that the server refills.</summary>
public abstract class ItemList<T>
{
    private readonly List<T> _items = [];

    public IReadOnlyList<T> Items => _items;

    public int Count() => _items.Count;

    public void Add(T item) => _items.Add(item);

    public void Clear() => _items.Clear();

    internal void Refill(ParamObjectArray rows, Func<ParamObject, T> read)
    {
        _items.Clear();
        _items.AddRange(rows.Objects.Select(read));
    }
}
