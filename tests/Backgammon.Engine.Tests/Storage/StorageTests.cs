/*
 * Checks that preferences and the device id survive a restart, a damaged file and a full disk. A
 * restart is played by creating new objects over the same folder, so a value read back must have
 * been saved. The tests on disk share a temporary folder that xUnit has removed through Dispose
 * after each test.
 */
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Testing;
using Backgammon.Testing.Platform;

namespace Backgammon.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _directory = new();

    /// <summary>
    /// Makes a new DataFolder at each use, so nothing can be remembered in the object itself.
    /// </summary>
    private DataFolder Folder => new(_directory.Path);

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void PreferencesAndTheDeviceIdOutliveTheRun()
    {
        var id = new Device(Folder).Id;
        var before = new Preferences(Folder);
        before.SetInt("count", -3);
        before.SetString("name", "سارا");
        before.SetInt("gone", 1);
        before.DeleteKey("gone");

        var after = new Preferences(Folder);
        // Asking for a number under a key that holds text gives the fallback.
        Assert.Equal((-3, "سارا", 7), (after.GetInt("count"), after.GetString("name"), after.GetInt("name", fallback: 7)));
        Assert.False(after.HasKey("gone"));
        Assert.Equal(id, new Device(Folder).Id);
        // One file for the preferences and one for the id: saving leaves no others behind.
        Assert.Equal(2, Directory.GetFiles(_directory.Path).Length);
    }

    /// <summary>
    /// An empty file, JSON that breaks off and JSON that is not an object count as damage. The old
    /// content is kept under a second name before the new file is written.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\":")]
    [InlineData("[1]")]
    public void DamagedPreferencesAreSetAside(string damage)
    {
        Folder.WriteText(Preferences.FileName, damage);
        new Preferences(Folder).SetInt("count", 1);

        Assert.Equal(1, new Preferences(Folder).GetInt("count"));
        Assert.Equal(damage, Folder.ReadText(Preferences.FileName + DataFolder.DamagedSuffix));
    }

    [Fact]
    public void AFullDiskIsReportedAndTheNextSaveCatchesUp()
    {
        var folder = new MemoryDataFolder { IsFull = true };
        var preferences = new Preferences(folder);
        var failures = 0;
        preferences.SaveFailed += _ => failures++;

        preferences.SetInt("first", 1);
        folder.IsFull = false;
        preferences.SetInt("second", 2);

        // The failed save kept its value in memory, and the next one wrote both. A single failure
        // was reported.
        Assert.Equal((1, 1), (failures, new Preferences(folder).GetInt("first")));
    }

    /// <summary>
    /// The name enters "a", then climbs two levels, which ends one above the folder.
    /// </summary>
    [Fact]
    public void NoNameLeadsOutOfTheFolder() => Assert.Throws<ArgumentException>(() => Folder.WriteText("a/../../escaped", ""));
}
