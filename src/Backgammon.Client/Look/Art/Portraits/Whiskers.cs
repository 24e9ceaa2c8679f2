/*
 * Draws facial hair in the sitter's hair colour from outlines in the shared box. Sitter.Paint puts
 * the beard under the mouth and the moustache over it, so a beard's outline needs no gap for the
 * lips.
 */
using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Look.Art.Portraits;

/// <summary>Beards and moustaches.</summary>
internal static class Whiskers
{
    /// <summary>
    /// The open upper edge of a beard, from 30, 48 across to 70, 48. Whatever is appended must
    /// carry on from that right end and come back round the chin to the start.
    /// </summary>
    private const string Cheeks = "M30 48C32 57 36 60 41 59C45 56.5 55 56.5 59 59C64 60 68 57 70 48";

    public static readonly Feature FullBeard = Beard(Cheeks + "C73 68 62 79 50 79C38 79 27 68 30 48Z");
    public static readonly Feature LongBeard = Beard(Cheeks + "C74 68 62 86 50 91C38 86 26 68 30 48Z");
    public static readonly Feature Goatee = Beard("M44 68Q50 71 56 68Q55 77 50 77Q45 77 44 68Z");

    /// <summary>
    /// Reaches 73, the lowest point of the square jaw, so the faint tint stays on the face.
    /// </summary>
    public static readonly Feature Stubble = (canvas, sitter) =>
        canvas.Shape(Cheeks + "C71 65 60 73 50 73C40 73 29 65 30 48Z", sitter.Hair.Fade(0.25f));

    public static readonly Feature Trimmed =
        Moustache("M50 58C45 56 40 59 39 64C44 62 47 62.5 50 61.5C53 62.5 56 62 61 64C60 59 55 56 50 58Z");

    public static readonly Feature Handlebar =
        Moustache("M50 58C44 54 40 62 33 56C33 66 46 65 50 61.5C54 65 67 66 67 56C60 62 56 54 50 58Z");

    public static readonly Feature Walrus =
        Moustache("M50 57.5C42 55 37 61 37 68C41 64 46 64.5 50 62.5C54 64.5 59 64 63 68C63 61 58 55 50 57.5Z");

    private static Feature Beard(string outline) => (canvas, sitter) => canvas.Shape(outline, sitter.HairBrush);

    private static Feature Moustache(string outline) => (canvas, sitter) => canvas.Shape(outline, sitter.Hair.Darker(0.12f));
}
