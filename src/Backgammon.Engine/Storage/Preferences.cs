/*
 * Holds the settings in a dictionary that is read from the data folder once, at construction, and
 * answers lookups from memory. Each change rewrites the whole file through Save, so a later save
 * also carries values that an earlier one failed to write.
 */
using System.Globalization;

namespace Backgammon.Engine.Storage;

/// <summary>Preferences kept in one JSON file of the data folder.</summary>
public sealed class Preferences(IDataFolder folder) : IPreferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string?> _values = folder.ReadJson<Dictionary<string, string?>>(FileName) ?? [];

    /// <summary>The file could not be written. The values stay in memory and go out with the next change.</summary>
    public event Action<Exception>? SaveFailed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Numbers are stored as invariant text, so a missing key and text such as "abc" both give the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // Setting the value a key already has skips the disk write.
        if (_values.GetValueOrDefault(key) == value)
            return;

        _values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    private void Save()
    {
        try
        {
            folder.WriteJson(FileName, _values);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SaveFailed?.Invoke(error);
        }
    }
}
