using SkiaSharp;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Wraps text of our own in markup tags.</summary>
public static class TextUtility
{
    /// <summary>The colour is hexadecimal, without "#".</summary>
    public static string GetColorRichText(string text, string color) => $"<color=#{color}>{text}</color>";

    public static string GetColorRichText(string text, SKColor color) =>
        GetColorRichText(text, $"{color.Red:X2}{color.Green:X2}{color.Blue:X2}");

    public static string GetBoldRichText(string text) => $"<b>{text}</b>";
}
