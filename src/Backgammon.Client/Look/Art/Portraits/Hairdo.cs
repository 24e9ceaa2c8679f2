/*
 * Pairs the hair seen in front of a head with what hangs behind it, and for scarves adds a wrap.
 * Sitter.Paint draws Back before the shoulders, Wrap in place of the neck and neckline, and Front
 * after the face, so the same sitter's body and head come between the layers. The hairdos are
 * assembled from three small builders: Lock fills an outline, Tie draws a band and Curls sets
 * circles along an arc. They return features that read the sitter's colours only when painted, so
 * one hairdo serves any hair colour.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Sitter;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Hair behind and in front of the head; a wrap takes the place of the neck and ears.</summary>
internal sealed record Hairdo(Feature Front, Feature? Back = null, Feature? Wrap = null)
{
    /// <summary>
    /// Parting, Sweep and UnderScarf are fringes: closed outlines whose lower edge arches up over
    /// the forehead to leave the face clear, since front hair is painted after the eyes.
    /// </summary>
    private const string Parting = "M30 48C24 12 76 12 70 48C67 38 58 36 50 28C42 36 33 38 30 48Z";
    private const string Sweep = "M29 52C24 10 76 10 71 52C68 42 62 36 56 27C50 36 36 38 29 52Z";
    private const string UnderScarf = "M31 45C28 16 72 16 69 45C66 36 56 35 46 28C42 35 34 37 31 45Z";

    public static readonly Hairdo Short = new(Lock(
        "M29 48C23 30 30 17 42 16C50 9 72 13 72 28C75 34 72 42 71 48L67 35C58 35 46 32 41 28C38 33 35 34 33 36Z",
        "M46 20Q58 17 66 25"));

    public static readonly Hairdo Quiff = new(Lock(
        "M29 48C26 36 26 27 32 22C30 12 44 6 56 10C62 11 68 10 72 8C74 14 72 19 70 22C75 29 73 39 71 48L67 33C58 28 46 34 35 31Z",
        "M37 22Q44 12 60 16M44 25Q52 19 64 21"));

    public static readonly Hairdo Spiky = new(Lock(
        "M29 48L26 32L21 27L29 25L27 15L37 18L40 8L48 15L56 6L60 15L71 12L70 22L79 24L74 32L71 48" +
        "L67 35L61 37L57 31L50 36L45 30L39 36L34 34Z",
        "M41 16L44 23M56 14L55 22"));

    public static readonly Hairdo Cropped = new(Lock("M29.5 48C24 12 76 12 70.5 48L67 38L66 31Q50 27 34 31L33 38Z", "M41 24Q50 21 59 24"));
    public static readonly Hairdo Sideburns = new(Lock("M29 49L29 30H36L32 49ZM71 49L71 30H64L68 49Z"));

    /// <summary>
    /// Two patches at the sides leave the crown bare, so the shine here falls on the skin of the
    /// head and not on hair.
    /// </summary>
    public static readonly Hairdo Bald = new(
        Lock("M29 50C24 42 26 33 32 29L33 46ZM71 50C76 42 74 33 68 29L67 46Z", "M41 29Q46 26 52 26.5"));

    public static readonly Hairdo Curly = new(Curls(20, 8, 9) + Curls(13, 6, 5));

    /// <summary>
    /// The wide ring of curls behind reaches past the head, and the solid lock added after it fills
    /// the space between them.
    /// </summary>
    public static readonly Hairdo Halo = new(
        Curls(17.5f, 6, 9), Curls(26, 9, 11) + Lock("M20 40a30 26 0 0 1 60 0q2 20 -14 24h-32q-16 -4 -14 -24Z"));

    /// <summary>
    /// The back outline runs down to 86 but is painted before the shoulders, so the clothes cover
    /// its lower part and the hair falls behind them.
    /// </summary>
    public static readonly Hairdo Long = new(
        Lock(Sweep, "M36 31Q42 23 51 23"), Lock("M25 46C22 8 78 8 75 46C76 60 84 70 78 86H22C16 70 24 60 25 46Z"));

    public static readonly Hairdo Wavy = new(
        Lock(Parting, "M35 32Q39 25 46 24M65 32Q61 25 54 24"),
        Lock("M50 15C30 13 22 28 23 40C14 48 23 56 17 64C10 74 20 86 34 84H66C80 86 90 74 83 64C77 56 86 48 77 40C78 28 70 13 50 15Z",
            "M24 48Q22 54 24 60Q18 70 24 76M76 48Q78 54 76 60Q82 70 76 76"));

    public static readonly Hairdo Bob = new(
        Lock("M28 56C20 8 80 8 72 56L67 38Q58 36 56 37L54 32L52 37Q42 36 33 38Z", "M36 27Q50 19 64 27"),
        Lock("M23 48C20 6 80 6 77 48C78 60 77 70 66 71H34C23 70 22 60 23 48Z"));

    public static readonly Hairdo Mane = new(
        Lock(Parting, "M35 32Q39 25 46 24"),
        Lock("M25 44C22 8 78 8 75 44C75 56 76 64 82 69Q74 76 62 72H38Q26 76 18 69C24 64 25 56 25 44Z"));

    public static readonly Hairdo Bun = new(
        Lock(Parting, "M35 32Q39 25 46 24") + Tie("M43 20Q50 17 57 20"),
        Lock("M40 15a10 9 0 0 1 20 0a10 9 0 0 1 -20 0ZM27 43a23 24 0 0 1 46 0a23 22 0 0 1 -46 0Z"));

    /// <summary>
    /// Each bunch is one arc that ends 1 unit below its start. An arc ending exactly where it began
    /// would draw nothing; this way it makes a nearly full circle, centred near 25 and 75.
    /// </summary>
    public static readonly Hairdo Pigtails = new(
        Lock(Parting, "M35 32Q39 25 46 24") + Tie("M27 31L34 23M73 31L66 23"), Lock("M14 22a11 11 0 1 1 0 1ZM64 22a11 11 0 1 1 0 1Z"));

    public static readonly Hairdo Ponytail = new(
        Lock(Sweep, "M36 31Q42 23 51 23") + Tie("M62 19L69 26"),
        Lock("M58 22C66 4 88 14 84 38C82 52 88 60 84 72C70 66 70 50 68 36Z", "M72 18Q81 24 78 42"));

    /// <summary>
    /// The plaits belong to the front so that they hang over the clothes; only the plain mass of
    /// hair goes behind.
    /// </summary>
    public static readonly Hairdo Braids = new(Lock(Parting, "M35 32Q39 25 46 24") + ((canvas, sitter) => BothSides(canvas, () =>
    {
        // Counts down so that upper links overlap lower ones. Link 4 is at 29.9, 82 with
        // half-width 4, and link 0 at 27.5, 54 with 5.2; the odd links shift by 1.5 to give the
        // zigzag.
        for (var plait = 4; plait >= 0; plait--)
        {
            canvas.Oval(27.5f + plait % 2 * 1.5f + plait * 0.6f, 54 + plait * 7, 5.2f - plait * 0.3f, 5.2f, sitter.HairBrush);
        }

        canvas.Shape("M27 87H33", Line(Palette.Gold, 2.6f));
    })), Lock("M25 52C20 8 80 8 75 52Z"));

    /// <summary>
    /// The cloth is one filled shape without a hole for the face: the head is painted over it
    /// afterwards. The gold oval spans 28 to 72, just wider than the head, so it stays visible as a
    /// border.
    /// </summary>
    public static readonly Hairdo Scarf = new(Lock(UnderScarf), Wrap: (canvas, sitter) =>
    {
        canvas.Shape(
            "M50 13C76 13 79 38 77 54C76 68 72 74 76 82C62 96 38 96 24 82C28 74 24 68 23 54C21 38 24 13 50 13Z", sitter.AccentBrush);
        canvas.Shape("M28 72C40 86 62 84 73 68M36 87C50 90 66 85 74 77", Line(sitter.Accent.Darker(0.4f).Fade(0.7f), 1.5f));
        canvas.Oval(50, 47, 22, 27, Line(Palette.Gold, 2.2f).Dashed(0.1f, 4.5f));
    });

    /// <summary>
    /// The hanging ends go first, the cloth over their tops, and the knot last, where they meet
    /// under the chin.
    /// </summary>
    public static readonly Hairdo Kerchief = new(Lock(Parting, "M35 32Q39 26 45 25"), Wrap: (canvas, sitter) =>
    {
        canvas.Shape("M50 76C42 78 35 86 35 95C44 93 49 86 50 80C52 88 58 93 66 93C65 85 58 78 50 76Z", sitter.AccentBrush);
        canvas.Shape("M50 12C70 13 78 32 77 50C76 66 62 76 50 79C38 76 24 66 23 50C22 32 30 13 50 12Z", sitter.AccentBrush);
        canvas.Shape("M38 71C18 58 24 18 50 16.5C76 18 82 58 62 71", Line(Palette.Ivory.Fade(0.85f), 2.4f).Dashed(0.1f, 7));
        canvas.Circle(50, 78, 4, sitter.Accent.Darker(0.22f));
    });

    /// <summary>
    /// Fills the outline with the hair gradient; the shine is a faint white line on top, left out
    /// when null.
    /// </summary>
    private static Feature Lock(string outline, string? shine = null) => (canvas, sitter) =>
    {
        canvas.Shape(outline, sitter.HairBrush);
        if (shine is not null)
        {
            canvas.Shape(shine, Line(SKColors.White.Fade(0.17f), 1.8f));
        }
    };

    private static Feature Tie(string line) => (canvas, _) => canvas.Shape(line, Line(Palette.Brass, 3));

    /// <summary>
    /// Spaces the curls evenly along an arc over the head. A larger reach widens the arc in both
    /// radius and angle. Count must be at least 2, because the spacing divides by count - 1.
    /// </summary>
    private static Feature Curls(float reach, float radius, int count) => (canvas, sitter) =>
    {
        for (var curl = 0; curl < count; curl++)
        {
            // Runs from -reach / 14 to reach / 14 radians, with 0 at the top. For reach 20 and 9
            // curls the first angle is about -1.43, which puts that curl near 30.2, 36.2, and the
            // middle one lands at 50, 19.
            var angle = (curl / (count - 1f) - 0.5f) * reach / 7;
            using var _ = canvas.At(50 + reach * MathF.Sin(angle), 26 + reach * (0.65f - MathF.Cos(angle)));
            canvas.Circle(0, 0, radius, sitter.Hair);
            canvas.Shape("M-3 -1Q-2 -4 2 -3.5", Line(SKColors.White.Fade(0.14f), 1.3f));
        }
    };
}
