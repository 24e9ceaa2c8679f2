using System.Text.Json;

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
}
