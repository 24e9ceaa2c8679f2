using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Backgammon.Server.Settings;

/// <summary>Reads the shipped settings with an operator's overrides laid over them: objects merge, everything else replaces.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The settings, overridden by the data folder's file if there is one.</summary>
    public static ServerSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        return File.Exists(path) ? Parse(File.ReadAllText(path)) : Parse();
    }

    /// <exception cref="JsonException">The overrides are malformed or name a setting that doesn't exist.</exception>
    public static ServerSettings Parse(string overrides = "{}")
    {
        using var shipped = typeof(SettingsFile).Assembly.GetManifestResourceStream(Name)!;
        var settings = JsonNode.Parse(shipped, documentOptions: Lenient)!.AsObject();
        var changes = JsonNode.Parse(overrides, documentOptions: Lenient) as JsonObject;
        Merge(settings, changes ?? throw new JsonException("The settings must be a JSON object."));
        return settings.Deserialize<ServerSettings>(Strict)!;
    }

    private static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            if (value is JsonObject section && target[name] is JsonObject current)
                Merge(current, section);
            else
                target[name] = value?.DeepClone();
        }
    }
}
