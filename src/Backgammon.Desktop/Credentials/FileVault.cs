using System.Security.Cryptography;
using Backgammon.Engine.Storage;
using Microsoft.AspNetCore.DataProtection;

namespace Backgammon.Desktop.Credentials;

/// <summary>An encrypted file that only its owner can read, for machines with no keyring.</summary>
public sealed class FileVault(IDataFolder profile) : IVault
{
    public const string FileName = "credentials";

    private const string Purpose = "Backgammon.Credentials";

    private readonly IDataProtector _protector = DataProtectionProvider
        .Create(CreateKeyFolder(profile.PathOf("keys")), options => options.SetApplicationName(Purpose))
        .CreateProtector(Purpose);

    public byte[]? Read()
    {
        try
        {
            return profile.Read(FileName) is { } encrypted ? _protector.Unprotect(encrypted) : null;
        }
        catch (CryptographicException)
        {
            profile.SetAside(FileName);
            return null;
        }
    }

    public void Write(byte[] content) => profile.Write(FileName, _protector.Protect(content), ownerOnly: true);

    private static DirectoryInfo CreateKeyFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
}
