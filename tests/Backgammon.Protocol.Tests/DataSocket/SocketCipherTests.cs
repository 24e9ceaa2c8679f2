/*
 * Checks the encrypted text format of the data socket, a hexadecimal vector, a colon and the
 * hexadecimal cipher text. `Encrypt` and `Decrypt` work on plain text, while `Open` also reads the
 * result as named values and gives null on failure.
 */
using Backgammon.Protocol.DataSocket;

namespace Backgammon.Protocol.Tests.DataSocket;

public sealed class SocketCipherTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string Vector = "000102030405060708090A0B0C0D0E0F";

    // Made by another AES-256-CBC implementation.
    private const string CipherText = "f996b83263eee103d9bef7420cafde494c814a68a90bd4f37c64fe701b2d16d7";

    [Fact]
    public void Reads_a_payload_made_elsewhere_in_either_case() =>
        Assert.Equal("سلام", SocketCipher.Open($"{Vector}:{CipherText}", Key)?.GetText("message"));

    [Fact]
    public void Every_payload_has_a_fresh_vector_and_reads_back()
    {
        const string Text = "تخته 🎲";
        var (first, second) = (SocketCipher.Encrypt(Text, Key)!, SocketCipher.Encrypt(Text, Key)!);

        // Sixteen vector bytes make 32 digits, and the cipher text comes in whole blocks of the
        // same size.
        Assert.Matches("^[0-9A-F]{32}:([0-9A-F]{32})+$", first);
        Assert.NotEqual(first, second);
        Assert.Equal(Text, SocketCipher.Decrypt(second, Key));
    }

    /// <summary>
    /// In order: no colon, digits that are not hexadecimal, a vector of one byte, a key of half the
    /// length, and a wrong key of the right length.
    /// </summary>
    [Theory]
    [InlineData(Vector + CipherText, Key)]
    [InlineData(Vector + ":zz", Key)]
    [InlineData("00:" + CipherText, Key)]
    [InlineData(Vector + ":" + CipherText, "0123456789abcdef")]
    [InlineData(Vector + ":" + CipherText, "fedcba9876543210fedcba9876543210")]
    public void A_bad_payload_or_key_gives_nothing(string payload, string key) => Assert.Null(SocketCipher.Open(payload, key));
}
