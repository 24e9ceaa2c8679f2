namespace Backgammon.DevTools.Prototype;

/// <summary>One checker step of the prototype's computer, in the prototype's point numbers; a die of 0 or less is no step.</summary>
public readonly record struct KeyValue(int Start, int End, int Dice)
{
    public bool IsStep => Dice > 0;

    public static KeyValue None => default;
}
