/*
 * Passes JSON work to System.Text.Json with its default options, so property names match
 * case-sensitively and malformed text throws a JsonException.
 */
using System.Text.Json;

namespace Backgammon.Client.Network.Web;

/// <inheritdoc cref="IJsonService"/>
public sealed class JsonTextService : IJsonService
{
    public T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text);

    public object? Deserialize(string text, Type type) => JsonSerializer.Deserialize(text, type);

    public string Serialize(object? value) => JsonSerializer.Serialize(value);
}
