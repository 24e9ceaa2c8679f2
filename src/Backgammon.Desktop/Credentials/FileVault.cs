/*
 * Keeps one block of bytes encrypted in a file of the profile, with the Data Protection keys in a
 * folder beside it. That folder is created and checked while the object is constructed, because
 * the protector is built on it. Write encrypts and stores; Read reverses that, and answers null
 * for a missing file as well as for one that will not decrypt.
 */
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Backgammon.Engine.Storage;
using Microsoft.AspNetCore.DataProtection;

namespace Backgammon.Desktop.Credentials;

/// <summary>An encrypted file that only its owner can read, for machines with no keyring.</summary>
public sealed class FileVault(IDataFolder profile) : IVault
{
    public const string FileName = "credentials";

    private const string KeyFolder = "keys";
    /// <summary>
    /// Serves as application name and as protector purpose, and both go into the encryption: change
    /// it, and Read would set existing files aside as undecryptable.
    /// </summary>
    private const string Purpose = "Backgammon.Credentials";

    private readonly IDataProtector _protector = DataProtectionProvider
        .Create(OpenKeyFolder(profile), options => options.SetApplicationName(Purpose))
        .CreateProtector(Purpose);

    public byte[]? Read()
    {
        try
        {
            return profile.Read(FileName) is { } encrypted ? _protector.Unprotect(encrypted) : null;
        }
        catch (CryptographicException)
        {
            // Moved out of the way, the damaged file no longer counts as stored, and the next
            // Write starts afresh.
            profile.SetAside(FileName);
            return null;
        }
    }

    public void Write(byte[] content) => profile.Write(FileName, _protector.Protect(content), ownerOnly: true);

    private static DirectoryInfo OpenKeyFolder(IDataFolder profile)
    {
        var path = profile.PathOf(KeyFolder);
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // One unreadable key would keep every secret from being stored.
        foreach (var key in folder.GetFiles("*.xml"))
        {
            try
            {
                XDocument.Parse(File.ReadAllText(key.FullName));
            }
            catch (XmlException)
            {
                profile.SetAside(Path.Combine(KeyFolder, key.Name));
            }
        }

        return folder;
    }
}
