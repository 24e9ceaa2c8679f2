/*
 * Checks that stored secrets survive a restart, are unreadable on disk and do not block the store
 * once damaged. Open builds a new store over the same temporary folder each time, so a value read
 * through it must have come from the disk. The last test swaps the files for a vault in memory, to
 * hand the store content that can be read but not parsed.
 */
using Backgammon.Desktop.Credentials;
using Backgammon.Engine.Storage;

namespace Backgammon.Desktop.Tests;

public sealed class CredentialTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SecretsOutliveTheRunEncryptedAndForTheirOwnerOnly()
    {
        var store = Open();
        store.Set("id", "41");
        store.Set("password", "open sesame");
        store.Delete("id");

        Assert.Equal((null, "open sesame"), (Open().Get("id"), Open().Get("password")));
        Assert.DoesNotContain("sesame", File.ReadAllText(_folder.File(FileVault.FileName)));
        if (!OperatingSystem.IsWindows())
        {
            // Either read bit alone would let another account in, so the mask joins both and the
            // result must be empty. Windows has no such file modes, hence the check around it.
            const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(_folder.File(FileVault.FileName)) & Others);
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(_folder.File("keys")) & Others);
        }
    }

    /// <summary>
    /// Damaging the vault or the key it was encrypted with has the same outcome: the old password
    /// is gone, and the vault file is set aside under the damaged suffix even when only the key was
    /// hurt.
    /// </summary>
    [Theory]
    [InlineData(FileVault.FileName)]
    [InlineData("keys/*")]
    public void DamagedSecretsAreSetAsideAndNewOnesCanBeStored(string damaged)
    {
        Open().Set("password", "old");
        File.WriteAllText(Directory.GetFiles(_folder.Path, damaged).Single(), "<damage");

        var store = Open();
        Assert.Null(store.Get("password"));
        store.Set("password", "new");

        Assert.Equal("new", Open().Get("password"));
        Assert.True(File.Exists(_folder.File(FileVault.FileName + DataFolder.DamagedSuffix)));
    }

    [Fact]
    public void ARecordThatIsNoLongerSecretsIsGivenUp()
    {
        // The closing brace is missing, so the bytes arrive intact but are not valid JSON; the
        // store must then start empty instead of throwing.
        var vault = new MemoryVault { Content = "{\"id\": 41"u8.ToArray() };

        var store = new VaultCredentialStore(() => vault);
        Assert.Null(store.Get("id"));
        store.Set("id", "42");

        Assert.Equal("42", new VaultCredentialStore(() => vault).Get("id"));
    }

    private VaultCredentialStore Open() => new(() => new FileVault(new DataFolder(_folder.Path)));

    private sealed class MemoryVault : IVault
    {
        public byte[]? Content { get; set; }

        public byte[]? Read() => Content;

        public void Write(byte[] content) => Content = content;
    }
}
