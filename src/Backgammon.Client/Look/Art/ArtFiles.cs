using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Look.Art;

/// <summary>The drawings kept as SVG files.</summary>
internal static class ArtFiles
{
    public static SvgPicture Svg(string name) => new($"assets/art/{name}.svg");
}
