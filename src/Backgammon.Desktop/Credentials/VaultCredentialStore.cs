using System.Text.Json;
using Backgammon.Engine.Storage;

namespace Backgammon.Desktop.Credentials;

/// <summary>A profile's secrets, kept together in one vault that is opened on first use.</summary>
public sealed class VaultCredentialStore(Func<IVault> openVault) : ICredentialStore
{
    private readonly Lazy<(IVault Vault, Dictionary<string, string> Secrets)> _opened = new(() => Load(openVault()));

    private Dictionary<string, string> Secrets => _opened.Value.Secrets;

    /// <summary>Uses the system's keyring, unless there is none or the profile already has its secrets in a file.</summary>
    public static VaultCredentialStore For(IDataFolder profile) =>
        new(() => (profile.Exists(FileVault.FileName) ? null : KeyringVault.TryOpen(profile)) ?? (IVault)new FileVault(profile));

    /// <summary>Opening takes a moment, so the host does it ahead, off the frame loop.</summary>
    public void Open() => _ = _opened.Value;

    public string? Get(string key) => Secrets.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        Secrets[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key))
            Save();
    }

    private static (IVault, Dictionary<string, string>) Load(IVault vault) => (vault, ReadSecrets(vault));

    // A record that no longer reads as secrets is given up like a damaged file, and the next change writes a sound one.
    private static Dictionary<string, string> ReadSecrets(IVault vault)
    {
        try
        {
            return vault.Read() is { Length: > 0 } stored ? JsonSerializer.Deserialize<Dictionary<string, string>>(stored) ?? [] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void Save() => _opened.Value.Vault.Write(JsonSerializer.SerializeToUtf8Bytes(Secrets));
}
