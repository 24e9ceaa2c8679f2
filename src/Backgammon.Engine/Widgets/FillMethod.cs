namespace Backgammon.Engine.Widgets;

/// <summary>The way in which a filled image is revealed.</summary>
public enum FillMethod
{
    /// <summary>From the side where reading begins.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
