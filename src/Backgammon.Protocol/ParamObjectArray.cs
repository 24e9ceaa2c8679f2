using System.Collections;

namespace Backgammon.Protocol;

/// <summary>A list of typed values, most often rows of parameter objects.</summary>
/// <example><c>new ParamObjectArray(players.Select(ToRow))</c></example>
public sealed class ParamObjectArray : IReadOnlyList<ParamValue>
{
    private readonly List<ParamValue> _values = [];

    public ParamObjectArray()
    {
    }

    public ParamObjectArray(IEnumerable<ParamObject> rows) => _values.AddRange(rows.Select(row => (ParamValue)row));

    public int Count => _values.Count;

    /// <summary>The elements that are objects, in order.</summary>
    public IEnumerable<ParamObject> Objects => _values.Select(value => value.AsObject()).OfType<ParamObject>();

    public ParamValue this[int index] => _values[index];

    public void Add(ParamValue value) => _values.Add(value);

    public string ToJson() => ParamJson.Write(this);

    public override string ToString() => ToJson();

    public IEnumerator<ParamValue> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
