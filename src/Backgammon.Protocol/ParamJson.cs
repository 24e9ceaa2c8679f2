/*
 * Turns parameter values into JSON text and back. Both directions are a public method around a
 * private recursive one, which handles a single value and calls itself for the entries of objects
 * and arrays. JSON keeps fewer types than ParamValue, so a value may come back as another type
 * than it went in.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Backgammon.Protocol;

/// <summary>The JSON form of parameter values. A number reads back as the first of int, long and double that holds it.</summary>
internal static class ParamJson
{
    /// <summary>
    /// Leaves non-ASCII letters and signs such as &lt; and &amp; unescaped, so the text stays
    /// legible but isn't escaped for use inside HTML.
    /// </summary>
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(ParamValue value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because disposing flushes its
        // last bytes.
        using (var writer = new Utf8JsonWriter(buffer, Readable))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static ParamObject ReadObject(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Valid JSON of another kind, such as an array, ends in the same exception type as
        // malformed text.
        return Read(document.RootElement).AsObject() ?? throw new JsonException("A JSON object was expected.");
    }

    public static ParamObjectArray ReadArray(string json)
    {
        using var document = JsonDocument.Parse(json);
        return Read(document.RootElement).AsArray();
    }

    private static void Write(Utf8JsonWriter writer, ParamValue value)
    {
        switch (value.Raw)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long:
                writer.WriteNumberValue(value.AsLong());
                break;
            // JSON has no NaN or infinity and the writer would throw on them, so they fail this
            // guard and end up as null.
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case ParamObject entries:
                writer.WriteStartObject();
                foreach (var (key, entry) in entries)
                {
                    writer.WritePropertyName(key);
                    Write(writer, entry);
                }
                writer.WriteEndObject();
                break;
            // Bytes are written as an array of elements, not as base64 text, and like the other
            // typed arrays they read back as a ParamObjectArray.
            case ParamObjectArray or int[] or string[] or byte[]:
                writer.WriteStartArray();
                foreach (var element in value.AsArray())
                    Write(writer, element);
                writer.WriteEndArray();
                break;
            // Takes an empty value as well as the non-finite numbers from above.
            default:
                writer.WriteNullValue();
                break;
        }
    }

    private static ParamValue Read(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.True or JsonValueKind.False:
                return element.GetBoolean();
            // The narrowest type is tried first: 5 becomes an int, 3000000000 a long and 1.5 a
            // double. A double of 2 is written as "2" and so returns as an int.
            case JsonValueKind.Number when element.TryGetInt32(out var number):
                return number;
            case JsonValueKind.Number when element.TryGetInt64(out var number):
                return number;
            // Also takes whole numbers beyond the range of long, which may lose digits as a
            // double.
            case JsonValueKind.Number:
                return element.GetDouble();
            case JsonValueKind.String:
                return element.GetString();
            case JsonValueKind.Object:
                return new ParamObject(element.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, Read(member.Value))));
            case JsonValueKind.Array:
                ParamObjectArray array = [.. element.EnumerateArray().Select(Read)];
                return array;
            // JSON null becomes the default ParamValue.
            default:
                return default;
        }
    }
}
