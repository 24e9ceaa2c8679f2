/*
 * Supplies the text shaper with four weights of one bundled family, and the icon drawing with its
 * own face. The single instance serves both as font mapper and as the matcher that the shaper asks
 * for characters a face lacks.
 */
using System.Globalization;
using SkiaSharp;
using Topten.RichTextKit;

namespace Backgammon.Engine.Typography;

/// <summary>The bundled typefaces. The system's fonts are asked only for letters that these lack.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    /// <summary>
    /// Loaded at the first use of Icons, unlike the text faces, which load with the instance.
    /// </summary>
    private static readonly Lazy<SKTypeface> IconFace = new(() => Load("lucide"));

    private readonly SKTypeface _medium = Load("Vazirmatn-Medium");
    private readonly SKTypeface _bold = Load("Vazirmatn-Bold");
    private readonly SKTypeface _extraBold = Load("Vazirmatn-ExtraBold");
    private readonly SKTypeface _black = Load("Vazirmatn-Black");

    /// <summary>
    /// The matcher is a static of the shaping library, so creating the instance sets it for the
    /// whole process.
    /// </summary>
    private Fonts() => FontFallback.CharacterMatcher = this;

    public static Fonts Bundled { get; } = new();

    public static SKTypeface Icons => IconFace.Value;

    /// <summary>Unhinted and placed between pixels, so that text keeps its shape at every window size and while it moves.</summary>
    public static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// Only the weight counts: 700 gives the bold face, 500 the medium one.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => style.FontWeight switch
    {
        >= 900 => _black,
        >= 800 => _extraBold,
        >= 600 => _bold,
        _ => _medium,
    };

    /// <summary>
    /// Invisible characters, such as the isolates that Markup adds, get no substitute font.
    /// </summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control
            ? null
            : SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);

    private static SKTypeface Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", name + ".ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    }
}
