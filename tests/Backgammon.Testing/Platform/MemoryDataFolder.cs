using System.Text;
using Backgammon.Engine.Storage;

namespace Backgammon.Testing.Platform;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, byte[]> _files = [];

    // Joined to their files only when someone looks, or a long log would be copied for every line.
    private readonly Dictionary<string, List<byte>> _appended = [];

    public Dictionary<string, byte[]> Files
    {
        get
        {
            foreach (var (name, tail) in _appended)
                _files[name] = [.. _files[name], .. tail];
            _appended.Clear();
            return _files;
        }
    }

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => $"/data/{name}";

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, ReadOnlySpan<byte> content, bool ownerOnly = false) =>
        Files[name] = IsFull ? throw new IOException("No space left on device") : content.ToArray();

    public void Append(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (IsFull || !Exists(name))
            Write(name, bytes);
        else if (!_appended.TryAdd(name, [.. bytes]))
            _appended[name].AddRange(bytes);
    }

    public void Delete(string name) => Files.Remove(name);

    public void SetAside(string name)
    {
        if (Files.Remove(name, out var content))
            Files[name + DataFolder.DamagedSuffix] = content;
    }
}
