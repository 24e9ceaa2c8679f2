/*
 * Keeps secrets in a dictionary for the object's lifetime: setting a key again overwrites it,
 * reading an unknown key gives null, and deleting one does nothing.
 */
using Backgammon.Engine.Storage;

namespace Backgammon.Testing.Platform;

/// <summary>A credential store in memory.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string? Get(string key) => _secrets.GetValueOrDefault(key);

    public void Set(string key, string value) => _secrets[key] = value;

    public void Delete(string key) => _secrets.Remove(key);
}
