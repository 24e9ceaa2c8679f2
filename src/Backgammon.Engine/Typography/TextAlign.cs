namespace Backgammon.Engine.Typography;

/// <summary>Where lines sit in their box. Start is the right in a right-to-left layout.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
