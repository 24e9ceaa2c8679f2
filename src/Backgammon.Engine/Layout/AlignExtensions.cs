namespace Backgammon.Engine.Layout;

public static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the aligned thing.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
