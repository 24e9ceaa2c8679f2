using System.Text.Json;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Network.Requests;

/// <summary>Reads the answers of <see cref="IExtensionRest"/> into records.</summary>
public static class JsonAnswers
{
    private static readonly JsonSerializerOptions AnyLetterCase = new() { PropertyNameCaseInsensitive = true };

    /// <exception cref="JsonException">The answer is no <typeparamref name="T"/>.</exception>
    public static async Task<T> Ask<T>(this IExtensionRest rest, string cmd, string? command, string content = "", int? version = null) =>
        Read<T>(await rest.Send(cmd, command, content, version));

    /// <inheritdoc cref="Ask"/>
    public static T Read<T>(string answer) =>
        JsonSerializer.Deserialize<T>(answer, AnyLetterCase) ?? throw new JsonException($"The answer holds no {typeof(T).Name}.");

    /// <summary>Null for what is no <typeparamref name="T"/>: a message the server sends unasked is dropped, not thrown, if broken.</summary>
    public static T? TryRead<T>(string answer)
        where T : class
    {
        try
        {
            return Read<T>(answer);
        }
        catch (JsonException error)
        {
            Log.Warning($"Dropped a message that holds no {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
