using Backgammon.Engine.Nodes;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Engine.Core;

/// <summary>The nodes that asked for a redraw since the last frame was drawn, and the pixels they cover, then and now.</summary>
internal sealed class Changes
{
    // Past these, working out the area costs about what drawing everything would save.
    private const int MostNodes = 128;
    private const float MostOfScreen = 0.5f;

    // Antialiasing may touch the pixel next to a shape's bounds.
    private const int Fringe = 1;

    private readonly List<Node> _nodes = [];
    private bool _everything = true;

    public void Add(Node node)
    {
        if (_everything || node.IsRepaintQueued)
            return;
        if (_nodes.Count == MostNodes)
        {
            AddEverything();
            return;
        }

        node.IsRepaintQueued = true;
        _nodes.Add(node);
    }

    public void AddEverything()
    {
        Forget();
        _everything = true;
    }

    /// <summary>The pixels to draw again, or null for all of them.</summary>
    public SKRectI? Area(float scale, SKRectI screen)
    {
        if (_everything)
            return null;
        var area = SKRect.Empty;
        foreach (var node in _nodes)
        {
            area = area.Joined(node.LastPainted);
            if (node.IsLive)
                area = area.Joined(SKMatrix.CreateScale(scale, scale).MapRect(node.ScreenPaintBounds));
        }

        if (area.IsEmpty)
            return SKRectI.Empty;
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(area, outwards: true), Fringe, Fringe);
        if (!pixels.IntersectsWith(screen))
            return SKRectI.Empty;
        pixels.Intersect(screen);
        return (long)pixels.Width * pixels.Height > MostOfScreen * screen.Width * screen.Height ? null : pixels;
    }

    /// <summary>Marks the nodes that asked, and those above them, for a drawing of changes that passes over the others.</summary>
    public void MarkForDrawing()
    {
        foreach (var node in _nodes)
        {
            node.IsChanged = true;
            for (var above = node.Parent; above is { HasChangeBelow: false }; above = above.Parent)
                above.HasChangeBelow = true;
        }
    }

    public void Clear()
    {
        Forget();
        _everything = false;
    }

    private void Forget()
    {
        foreach (var node in _nodes)
            node.IsRepaintQueued = false;
        _nodes.Clear();
    }
}
