/*
 * Steps a number up or down with two buttons around a label that reads Value afresh, so a change
 * from code shows too.
 */
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;

namespace Backgammon.Client.Look;

/// <summary>A number between a minus and a plus button. It has no limits.</summary>
public sealed class NumberSelectorView(int startingValue = -1) : View
{
    public int Value { get; set; } = startingValue;

    public void Next() => Value++;

    public void Previous() => Value--;

    public void SetNumber(int value) => Value = value;

    /// <summary>
    /// Unmirrored keeps minus on the left in right-to-left languages.
    /// </summary>
    protected override Node Build() => new Row(Theme.SmallGap)
    {
        Stepper(Icons.Minus, Previous),
        new Label(() => Value, TextStyles.Amount) { MinWidth = 64 }.CenterText(),
        Stepper(Icons.Plus, Next),
    }.Unmirrored();

    /// <summary>
    /// Without a cooldown, quick repeated clicks each count.
    /// </summary>
    private static Button Stepper(Glyph glyph, Action step) => Button.IconOnly(glyph, step).With(button => button.NoCooldown = true);
}
