/*
 * Maps relative names to files under one root directory and reads, replaces, appends, deletes or
 * renames them there. Each operation resolves its name through PathOf, which throws for a path
 * outside the root. Write and Append go through Prepare, which also creates missing subfolders.
 */
namespace Backgammon.Engine.Storage;

/// <summary>A profile's files in a directory of the machine.</summary>
public sealed class DataFolder : IDataFolder
{
    public const string DamagedSuffix = ".damaged";

    private readonly string _root;

    /// <summary>Creates the directory when it is missing.</summary>
    public DataFolder(string path)
    {
        // The trailing separator keeps the prefix test in PathOf exact: with root /data/p1/, the
        // name "../p10/x" resolves to /data/p10/x and is refused.
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(_root);
    }

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Join(_root, name));
        return path.StartsWith(_root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var path = Prepare(name);
        // The draft lies beside its target, so the move stays within one directory and readers
        // never see a half-written file under the real name.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(content);
                // Waiting for the disk can cost a frame, which is worth it only for secrets: they cannot be made again.
                file.Flush(flushToDisk: ownerOnly);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone and this does nothing; after a failure it
            // clears the leftover.
            File.Delete(draft);
        }
    }

    public void Append(string name, string text) => File.AppendAllText(Prepare(name), text);

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    public void SetAside(string name) => File.Move(PathOf(name), PathOf(name + DamagedSuffix), overwrite: true);

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
