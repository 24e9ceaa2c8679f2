namespace Backgammon.Engine.Localization;

/// <summary>Names one entry of one string table.</summary>
public readonly record struct TextKey(string Table, string Entry)
{
    /// <summary>The entry with its placeholders filled.</summary>
    public Text With(params Text[] arguments) => Text.Entry(this, arguments);

    public override string ToString() => $"{Table}.{Entry}";
}
