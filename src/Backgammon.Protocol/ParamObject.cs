using System.Collections;

namespace Backgammon.Protocol;

/// <summary>The ordered, typed key/value payload of every message. A missing key reads as 0, false, null or an empty array.</summary>
/// <example><c>new ParamObject { [PlayerKeys.Coin] = 500, [PlayerKeys.Name] = "Sara" }</c></example>
public sealed class ParamObject : IReadOnlyCollection<KeyValuePair<string, ParamValue>>
{
    private readonly OrderedDictionary<string, ParamValue> _values = [];

    public ParamObject()
    {
    }

    /// <summary>A shallow copy.</summary>
    public ParamObject(IEnumerable<KeyValuePair<string, ParamValue>> entries) => SetAll(entries);

    public int Count => _values.Count;

    public IReadOnlyList<string> Keys => _values.Keys;

    public ParamValue this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    /// <exception cref="System.Text.Json.JsonException">The text is not a JSON object.</exception>
    public static ParamObject FromJson(string json) => ParamJson.ReadObject(json);

    public bool ContainsKey(string key) => _values.ContainsKey(key);

    public bool Remove(string key) => _values.Remove(key);

    public void SetAll(IEnumerable<KeyValuePair<string, ParamValue>> entries)
    {
        foreach (var (key, value) in entries)
            _values[key] = value;
    }

    /// <summary>Like <see cref="SetAll"/>, but a null value removes its key.</summary>
    public void Patch(ParamObject changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value.IsNull)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public bool GetBool(string key) => this[key].AsBool();

    /// <summary>Reads a switch that travels as an integer: only 1 is on.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    public int GetInt(string key) => this[key].AsInt();

    public long GetLong(string key) => this[key].AsLong();

    public float GetFloat(string key) => this[key].AsFloat();

    public double GetDouble(string key) => this[key].AsDouble();

    public string? GetString(string key) => this[key].AsString();

    /// <summary>Like <see cref="GetString"/>, but a missing text is empty.</summary>
    public string GetText(string key) => GetString(key) ?? "";

    public ParamObject? GetObject(string key) => this[key].AsObject();

    public ParamObjectArray GetArray(string key) => this[key].AsArray();

    public int[] GetIntArray(string key) => this[key].AsIntArray();

    public string[] GetStringArray(string key) => this[key].AsStringArray();

    public byte[] GetByteArray(string key) => this[key].AsByteArray();

    public string ToJson() => ParamJson.Write(this);

    public override string ToString() => ToJson();

    public IEnumerator<KeyValuePair<string, ParamValue>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
