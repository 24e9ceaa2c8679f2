using System.Security.Cryptography;

namespace Backgammon.Protocol.DataSocket;

/// <summary>Where a local server keeps the data socket's key, and the games on its machine find it.</summary>
public static class SocketKeyFile
{
    public const string FileName = "chat.key";

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string NewKey() => RandomNumberGenerator.GetString(Alphabet, SocketCipher.KeyBytes);

    public static string? Read(string serverFolder) =>
        Path.Combine(serverFolder, FileName) is var path && File.Exists(path)
        && File.ReadAllText(path) is var key && SocketCipher.IsKey(key)
            ? key
            : null;

    /// <summary>Only the file's owner may read it.</summary>
    public static void Write(string serverFolder, string key)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(Path.Combine(serverFolder, FileName), options);
        writer.Write(key);
    }
}
