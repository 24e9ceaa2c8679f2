namespace Backgammon.Engine.Storage;

/// <summary>Small settings and one-time flags by key. Every change is stored at once.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}
