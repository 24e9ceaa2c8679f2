using Backgammon.Engine.Typography;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>A font that the older strings ask for by its resource key. The game bundles one family, so every key is that family.</summary>
public sealed record LegacyFont(string Resource, int Weight)
{
    public const string PersianResource = "Fonts/BKOODB";
    public const string LatinResource = "Fonts/FRADM";

    // Both keys name bold display faces.
    private const int Bold = 800;

    /// <summary>None for a key that names no font of the game.</summary>
    public static LegacyFont? Load(string resource) => resource is PersianResource or LatinResource ? new(resource, Bold) : null;

    public TextStyle ApplyTo(TextStyle style) => style with { Weight = Weight };
}
