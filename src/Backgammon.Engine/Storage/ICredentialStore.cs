namespace Backgammon.Engine.Storage;

/// <summary>Secrets by key, kept encrypted and away from the preferences.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
