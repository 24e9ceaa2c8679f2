/*
 * Draws the neck with its ears, the head, and a choice of eyes and mouths. Sitter.Paint lays the
 * neck first and the head over it, so the head hides the top of the neck and the inner part of the
 * ears; mouth and eyes follow on top. The eye variants share the Eyes method, and the mouths share
 * their lip colour and line. IsWoman picks the jaw and adjusts outlines, line widths and tints
 * throughout.
 */
using Backgammon.Engine.Graphics;
using SkiaSharp;
using static Backgammon.Client.Look.Art.Portraits.Sitter;
using static Backgammon.Engine.Graphics.Colors;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>The head and its expressions.</summary>
internal static class Faces
{
    private const string SoftJaw = "M31 44C31 18 69 18 69 44C69 61 60 71 50 71C40 71 31 61 31 44Z";
    private const string SquareJaw = "M30 42C30 17 70 17 70 42V52C70 65 60 73 50 73C40 73 30 65 30 52Z";
    /// <summary>
    /// Distance of an eye from the middle line at 50, which puts the eyes at 41.4 and 58.6.
    /// </summary>
    private const float EyeOffset = 8.6f;

    private static readonly SKColor Lash = Rgb(0x2A1810);

    /// <summary>
    /// Skipped when the hairdo has a wrap, so ears and earrings vanish with the neck under a scarf.
    /// </summary>
    public static readonly Feature Neck = (canvas, sitter) =>
    {
        canvas.Shape("M42 62H58V77C55 85 45 85 42 77Z", Brush.Linear(sitter.SkinShade, sitter.SkinShade, sitter.Skin));
        BothSides(canvas, () =>
        {
            canvas.Circle(30, 51, 4.5f, sitter.Skin.Mix(sitter.SkinShade, 0.5f));
            canvas.Shape("M29.5 49Q27.5 50 29.3 53", Line(sitter.SkinShade.Darker(0.1f), 1));
            if (sitter.IsWoman)
            {
                canvas.Circle(29.5f, 58.5f, 3, Line(Palette.Gold, 1.7f));
            }
        });
    };

    public static readonly Feature Head = (canvas, sitter) =>
    {
        var skin = Brush.Linear(sitter.Skin.Lighter(0.12f), sitter.Skin, sitter.Skin.Mix(sitter.SkinShade, 0.4f)).Along(0.2f, 0, 0.8f, 1);
        canvas.Shape(sitter.IsWoman ? SoftJaw : SquareJaw, skin);
        BothSides(canvas, () => canvas.Oval(38, 56.5f, 6, 4.4f, Brush.Glow(Rgb(0xE5564B).Fade(sitter.IsWoman ? 0.45f : 0.24f))));
        // The nose is shaded on its right side only, so this stays outside BothSides.
        canvas.Shape("M51 47Q52 52 53.4 54.6Q52 57 49 56.4Q52 54 51 47Z", sitter.SkinShade.Fade(0.55f));
        canvas.Shape("M47.5 55.3Q50 57.4 52.5 55.3", Line(sitter.SkinShade.Darker(0.15f), 1.3f));
    };

    public static readonly Feature OpenEyes = (canvas, sitter) => Eyes(canvas, sitter, leftOpen: true, rightOpen: true);
    /// <summary>
    /// Left and right are the viewer's: the eye that shuts is the one at 58.6.
    /// </summary>
    public static readonly Feature Wink = (canvas, sitter) => Eyes(canvas, sitter, leftOpen: true, rightOpen: false);
    public static readonly Feature MerryEyes = (canvas, sitter) => Eyes(canvas, sitter, leftOpen: false, rightOpen: false);

    public static readonly Feature Grin = (canvas, sitter) =>
        canvas.Shape("M43.5 61.5Q50 63.3 56.5 61.5Q55 66.8 50 66.8Q45 66.8 43.5 61.5Z", SKColors.White, Lips(sitter, 1.1f));

    public static readonly Feature Smile = (canvas, sitter) => canvas.Shape(
        sitter.IsWoman ? "M44.5 62Q48 62 50 62.7Q52 62 55.5 62Q50 67.6 44.5 62Z" : "M44 62.5Q50 68 56 62.5Q50 67 44 62.5Z",
        LipColor(sitter),
        Lips(sitter, 1.3f));

    public static readonly Feature Smirk = (canvas, sitter) => canvas.Shape("M45 63.8Q52 66.4 57 61.4", Lips(sitter, 1.6f));

    /// <summary>
    /// Painted from the back forwards: the dark of the mouth, then the teeth, then the tongue low
    /// down in it.
    /// </summary>
    public static readonly Feature Laugh = (canvas, sitter) =>
    {
        canvas.Shape("M43 60.5Q50 62 57 60.5Q56 68.5 50 68.5Q44 68.5 43 60.5Z", Rgb(0x5E1620), Lips(sitter, 0.9f));
        canvas.Shape("M44 61.3Q50 62.6 56 61.3L55.4 63.4Q50 64.6 44.6 63.4Z", SKColors.White);
        canvas.Oval(50, 66.8f, 3, 1.4f, Rgb(0xEE7B7B));
    };

    private static SKColor LipColor(Sitter sitter) => sitter.IsWoman ? Rgb(0xB83445) : Rgb(0x8A3A2C);

    /// <summary>
    /// A woman's lips get 0.4 more than the width asked for, so a smile of 1.3 is drawn at 1.7.
    /// </summary>
    private static Brush Lips(Sitter sitter, float width) => Line(LipColor(sitter), sitter.IsWoman ? width + 0.4f : width);

    /// <summary>
    /// Draws both eyes with their brows, each around its own origin at height 48. A shut eye has
    /// only a lid line, a little lower than the open one.
    /// </summary>
    private static void Eyes(SKCanvas canvas, Sitter sitter, bool leftOpen, bool rightOpen)
    {
        foreach (var (side, isOpen) in (ReadOnlySpan<(int, bool)>)[(-1, leftOpen), (1, rightOpen)])
        {
            // Disposed at the end of each pass, which undoes both this move and the scaling below
            // before the next eye is placed.
            using var _ = canvas.At(50 + side * EyeOffset, 48);
            if (isOpen)
            {
                canvas.Oval(0, 0, 4, 3.1f, SKColors.White);
                canvas.Circle(0, 0, 2.7f, sitter.Iris);
                canvas.Circle(0, 0, 1.5f, Lash.Darker(0.5f));
                // The highlight is drawn before the flip below, so it sits at the upper right in
                // both eyes, as light from one side would.
                canvas.Circle(0.9f, -1, 0.8f, SKColors.White);
            }

            // From here positive x points away from the nose on either side, so one set of lid and
            // brow outlines serves both eyes.
            canvas.Scale(side, 1);
            var lid = isOpen ? "M-4 -0.4Q0 -4.8 4 -1" : "M-4 1Q0 -3.4 4 0.6";
            // Both lids end at the outer corner, where the relative line adds a lash: an open lid
            // ending at 4, -1 runs on to 5.6, -2.2.
            canvas.Shape(sitter.IsWoman ? lid + "l1.6 -1.2" : lid, Line(Lash, sitter.IsWoman || !isOpen ? 1.5f : 1));
            canvas.Shape("M-4 -6.6Q1 -9.2 5 -6.6", Line(sitter.Hair.Darker(0.2f), sitter.IsWoman ? 1.5f : 2.4f));
        }
    }
}
