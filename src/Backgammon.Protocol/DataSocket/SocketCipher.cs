using System.Security.Cryptography;
using System.Text;

namespace Backgammon.Protocol.DataSocket;

/// <summary>The data socket's payloads: a fresh initialisation vector, a colon and the AES-256-CBC cipher text, in hex.</summary>
public static class SocketCipher
{
    public const int KeyBytes = 32;

    private const int VectorBytes = 16;

    public static bool IsKey(string key) => Encoding.UTF8.GetByteCount(key) == KeyBytes;

    /// <summary>Null if the key is none.</summary>
    public static string? Encrypt(string text, string key) => Run(key, aes =>
    {
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        return $"{Convert.ToHexString(vector)}:{Convert.ToHexString(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector))}";
    });

    /// <summary>Null if the payload is malformed or doesn't fit the key.</summary>
    public static string? Decrypt(string payload, string key) => payload.Split(':') is [var vector, var cipherText]
        ? Run(key, aes => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromHexString(cipherText), Convert.FromHexString(vector))))
        : null;

    /// <summary>The JSON object in a payload, or null if there is none.</summary>
    public static ParamObject? Open(string? payload, string key) =>
        Decrypt(payload ?? "", key) is { } json ? SocketPacket.Parse(() => ParamObject.FromJson(json)) : null;

    private static string? Run(string key, Func<Aes, string> transform)
    {
        if (!IsKey(key))
            return null;

        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            return transform(aes);
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
