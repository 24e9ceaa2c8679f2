/*
 * Writes and reads a tree of ParamValue by recursion. Write picks the MessagePack form from the
 * type of Raw; Read picks the value's type from the next code and goes through ReadObject and
 * ReadArray for containers, which call it back for their contents. One valuesLeft is shared by
 * reference across the whole tree, so it limits the total, whereas depth is passed by value and
 * limits nesting along one branch.
 */
using System.Buffers;
using MessagePack;

namespace Backgammon.Protocol.Wire;

/// <summary>Maps parameter values onto MessagePack's own types. A long always takes the 64-bit form, so it stays a long.</summary>
internal static class ValueCodec
{
    /// <summary>
    /// The outermost value is at depth 0 and contents are one deeper, so a container at depth 16 is
    /// read, but a value inside it, at 17, throws. This bounds the recursion.
    /// </summary>
    private const int MaxDepth = 16;

    public static void Write(ref MessagePackWriter writer, ParamValue value)
    {
        switch (value.Raw)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case int number:
                // Takes the shortest form that fits and not the Int64 code, by which Read tells a
                // long from an int: 5 takes one byte here, but nine as a long.
                writer.Write(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case byte[] bytes:
                writer.Write(bytes);
                break;
            case ParamObject entries:
                writer.WriteMapHeader(entries.Count);
                foreach (var (key, entry) in entries)
                {
                    writer.Write(key);
                    Write(ref writer, entry);
                }
                break;
            // Anything not matched above is taken to be an array.
            default:
                var elements = value.AsArray();
                writer.WriteArrayHeader(elements.Count);
                foreach (var element in elements)
                    Write(ref writer, element);
                break;
        }
    }

    /// <param name="valuesLeft">How many more values, each entry and element counted, may be read before it throws.</param>
    public static ParamValue Read(ref MessagePackReader reader, ref int valuesLeft, int depth = 0) => reader.NextMessagePackType switch
    {
        _ when depth > MaxDepth => throw new MessagePackSerializationException("The value is nested too deeply."),
        _ when --valuesLeft < 0 => throw new TooManyValuesException(),
        MessagePackType.Nil or MessagePackType.String => reader.ReadString(),
        MessagePackType.Boolean => reader.ReadBoolean(),
        MessagePackType.Integer when reader.NextCode == MessagePackCode.Int64 => (ParamValue)reader.ReadInt64(),
        MessagePackType.Integer => (ParamValue)reader.ReadInt32(),
        MessagePackType.Float when reader.NextCode == MessagePackCode.Float32 => (ParamValue)reader.ReadSingle(),
        MessagePackType.Float => (ParamValue)reader.ReadDouble(),
        MessagePackType.Binary => reader.ReadBytes() is { } bytes ? bytes.ToArray() : default(ParamValue),
        MessagePackType.Map => ReadObject(ref reader, ref valuesLeft, depth + 1),
        MessagePackType.Array => ReadArray(ref reader, ref valuesLeft, depth + 1),
        _ => throw new MessagePackSerializationException("The value's type is not part of the protocol."),
    };

    private static ParamObject ReadObject(ref MessagePackReader reader, ref int valuesLeft, int depth)
    {
        var entries = new ParamObject();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // Keys are read directly and do not lower valuesLeft: a map with one number in it
            // costs two, the map and the number. A nil key is refused.
            var key = reader.ReadString() ?? throw new MessagePackSerializationException("A key must be a text.");
            entries[key] = Read(ref reader, ref valuesLeft, depth);
        }
        return entries;
    }

    private static ParamObjectArray ReadArray(ref MessagePackReader reader, ref int valuesLeft, int depth)
    {
        // Grows as elements are read and is not sized by the header's count, which the sender
        // chose.
        var elements = new ParamObjectArray();
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
            elements.Add(Read(ref reader, ref valuesLeft, depth));
        return elements;
    }
}
