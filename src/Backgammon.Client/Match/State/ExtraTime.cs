using System.Globalization;

namespace Backgammon.Client.Match.State;

/// <summary>A seat's seconds for coming back, as handed to the disconnect notice.</summary>
public sealed class ExtraTime(int value)
{
    public int Value { get; } = value;

    public static implicit operator ExtraTime(int seconds) => new(seconds);

    public static implicit operator int(ExtraTime time) => time.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
