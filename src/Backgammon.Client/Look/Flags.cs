/*
 * Indexes the flag files beside the program once, by name, and wraps each in a picture with
 * rounded corners. Lookups then need no disk search, but the folder must exist or the first use of
 * the class fails.
 */
using System.Collections.Frozen;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>Country flags by their code, such as "ir" or "gb_eng".</summary>
public static class Flags
{
    private const string Folder = "assets/flags";

    /// <summary>
    /// A file gb-eng.svg is found as "gb_eng" or "GB_ENG".
    /// </summary>
    private static readonly FrozenDictionary<string, Flag> ByCode = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, Folder))
        .ToFrozenDictionary(
            file => Path.GetFileNameWithoutExtension(file).Replace('-', '_'),
            file => new Flag(new SvgPicture(file)),
            StringComparer.OrdinalIgnoreCase);

    /// <summary>Null for a code that has no flag.</summary>
    public static IPicture? Of(string? code) => code is null ? null : ByCode.GetValueOrDefault(code);

    private sealed record Flag(SvgPicture Cloth) : CachedPicture
    {
        public override SKSize Size => new(24, 18);

        public override void Paint(SKCanvas canvas, SKSize extent)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var outline = new SKRoundRect(SKRect.Create(extent), 3);
            canvas.ClipRoundRect(outline, antialias: true);
            // The cloth is scaled by width alone, so its proportions hold; a cloth 48 wide is
            // halved, and any excess height is clipped.
            canvas.Place(Cloth, extent.Width / 2, extent.Height / 2, extent.Width / Cloth.Size.Width);
        }
    }
}
