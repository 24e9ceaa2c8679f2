/*
 * Stores one block of bytes in the system's secret store through the MSAL extensions. TryOpen
 * describes the store for each platform, proves that it works and only then wraps it; otherwise it
 * answers null, and the caller can choose another vault.
 */
using System.Security.Cryptography;
using System.Text;
using Backgammon.Engine.Storage;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Backgammon.Desktop.Credentials;

/// <summary>The system's own store of secrets: the keyring, DPAPI or the Keychain.</summary>
internal sealed class KeyringVault(Storage storage) : IVault
{
    private const string FileName = "credentials.keyring";
    private const string Service = "backgammon";

    /// <summary>Null where the system has no such store.</summary>
    public static KeyringVault? TryOpen(IDataFolder profile)
    {
        // Without a session bus address the attempt is skipped before any storage is created.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is null)
            return null;

        var path = profile.PathOf(FileName);
        // Hashing the profile's path gives each profile its own entry, as 64 hex digits. A profile
        // moved to another folder therefore looks under a new account.
        var account = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)));
        var properties = new StorageCreationPropertiesBuilder(FileName, Path.GetDirectoryName(path))
            .WithLinuxKeyring(
                Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Backgammon", new("app", Service), new("profile", account))
            .WithMacKeyChain(Service, account)
            .Build();
        try
        {
            var storage = Storage.Create(properties);
            // Create alone does not show that the store works. This does a trial write and read,
            // and throws the exception caught below when that fails.
            storage.VerifyPersistence();
            return new KeyringVault(storage);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    public byte[]? Read() => storage.ReadData();

    public void Write(byte[] content) => storage.WriteData(content);
}
