namespace Backgammon.Client.Foundation.Localization;

/// <summary>Finds the older string that a label names.</summary>
public static class MultyLangugeInterpreter
{
    public enum TextType
    {
        Play,
    }

    public static string GetText(TextType type) => type == TextType.Play ? StringText.Play : "";
}
