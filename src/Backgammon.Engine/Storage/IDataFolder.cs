namespace Backgammon.Engine.Storage;

/// <summary>The files that one profile keeps between runs. Names are relative to the folder and may hold subfolders.</summary>
public interface IDataFolder
{
    /// <summary>Where the file lies on the machine, for showing it or handing it to another program.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old content or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> content, bool ownerOnly = false);

    void Append(string name, string text);

    void Delete(string name);

    /// <summary>Renames a damaged file, so that the game starts without it and nothing is destroyed.</summary>
    void SetAside(string name);
}
