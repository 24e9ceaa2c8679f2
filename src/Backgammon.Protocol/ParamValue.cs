namespace Backgammon.Protocol;

/// <summary>One typed value of a parameter object. Numbers convert among themselves; any other mismatch reads as missing.</summary>
public readonly record struct ParamValue
{
    private ParamValue(object? raw) => Raw = raw;

    /// <summary>Null, or a value of one of the types that convert to <see cref="ParamValue"/>.</summary>
    public object? Raw { get; }

    public bool IsNull => Raw is null;

    public bool AsBool() => Raw is true;

    public int AsInt() => int.CreateSaturating(AsLong());

    public long AsLong() => Raw switch { int value => value, long value => value, _ => long.CreateSaturating(AsDouble()) };

    public float AsFloat() => (float)AsDouble();

    public double AsDouble() =>
        Raw switch { int value => value, long value => value, float value => value, double value => value, _ => 0d };

    public string? AsString() => Raw as string;

    public ParamObject? AsObject() => Raw as ParamObject;

    /// <summary>The bytes of a byte array count as signed, as the board's checker counts do.</summary>
    public ParamObjectArray AsArray() => Raw switch
    {
        ParamObjectArray array => array,
        int[] numbers => [.. numbers],
        string[] texts => [.. texts],
        byte[] bytes => [.. bytes.Select(value => (ParamValue)(int)(sbyte)value)],
        _ => [],
    };

    public int[] AsIntArray() => Raw as int[] ?? [.. AsArray().Select(value => value.AsInt())];

    /// <summary>A list of numbers keeps the low byte of each, so that a byte array survives its JSON form.</summary>
    public byte[] AsByteArray() => Raw as byte[] ?? [.. AsArray().Select(value => unchecked((byte)value.AsInt()))];

    public string[] AsStringArray() => Raw as string[] ?? [.. AsArray().Select(value => value.AsString() ?? "")];

    public override string ToString() => ParamJson.Write(this);

    public static implicit operator ParamValue(bool value) => new(value);

    public static implicit operator ParamValue(int value) => new(value);

    public static implicit operator ParamValue(long value) => new(value);

    public static implicit operator ParamValue(float value) => new(value);

    public static implicit operator ParamValue(double value) => new(value);

    public static implicit operator ParamValue(string? value) => new(value);

    public static implicit operator ParamValue(int[]? value) => new(value);

    public static implicit operator ParamValue(string[]? value) => new(value);

    public static implicit operator ParamValue(byte[]? value) => new(value);

    public static implicit operator ParamValue(ParamObject? value) => new(value);

    public static implicit operator ParamValue(ParamObjectArray? value) => new(value);

    /// <summary>A switch that travels as the integer 1 or 0.</summary>
    public static ParamValue Flag(bool on) => on ? 1 : 0;
}
