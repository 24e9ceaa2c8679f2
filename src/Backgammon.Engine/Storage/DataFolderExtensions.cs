using System.Text;
using System.Text.Json;

namespace Backgammon.Engine.Storage;

/// <summary>Text and JSON files in a data folder.</summary>
public static class DataFolderExtensions
{
    public static string? ReadText(this IDataFolder folder, string name) =>
        folder.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteText(this IDataFolder folder, string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The stored value, or null when the file is missing or damaged. A damaged file is set aside.</summary>
    public static T? ReadJson<T>(this IDataFolder folder, string name) where T : class
    {
        try
        {
            return folder.Read(name) is { } bytes ? JsonSerializer.Deserialize<T>(bytes) : null;
        }
        catch (JsonException)
        {
            folder.SetAside(name);
            return null;
        }
    }

    public static void WriteJson<T>(this IDataFolder folder, string name, T value) =>
        folder.Write(name, JsonSerializer.SerializeToUtf8Bytes(value));
}
