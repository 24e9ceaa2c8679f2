using System.Text;
using Backgammon.Engine.Storage;

namespace Backgammon.Testing.Platform;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => $"/data/{name}";

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, ReadOnlySpan<byte> content, bool ownerOnly = false) =>
        Files[name] = IsFull ? throw new IOException("No space left on device") : content.ToArray();

    public void Append(string name, string text) => Write(name, [.. Read(name) ?? [], .. Encoding.UTF8.GetBytes(text)]);

    public void Delete(string name) => Files.Remove(name);

    public void SetAside(string name)
    {
        if (Files.Remove(name, out var content))
            Files[name + DataFolder.DamagedSuffix] = content;
    }
}
