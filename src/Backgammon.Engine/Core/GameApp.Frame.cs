using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Timing;
using SkiaSharp;

namespace Backgammon.Engine.Core;

public sealed partial class GameApp
{
    private readonly List<Node> _live = [];
    private readonly Changes _changes = new();

    /// <summary>How the node being drawn moves, which tells its pictures how far another size of them may stand in.</summary>
    internal RasterMotion PictureMotion { get; set; }

    /// <summary>The alpha that a node fading its parts apart lays on those below it, for the node being drawn.</summary>
    internal float HandedAlpha { get; set; } = 1;

    /// <summary>Whether anything changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>
    /// Runs one frame: posted work, scene loads, start, physics steps, update, waits, tweens, late update, layout, end of frame.
    /// </summary>
    public void Frame(TimeSpan elapsed)
    {
        using var entered = Enter();
        Clock.Advance(elapsed);
        Audio.Advance(Clock.RealDeltaTime);
        MainThread.Drain();
        Scenes.Step();
        StartNewNodes();

        while (Clock.TakePhysicsStep())
        {
            RunHook(NodeHook.PhysicsStep);
            Clock.Resume(WaitPhase.PhysicsStep);
        }

        RunHook(NodeHook.Update);
        Clock.Resume(WaitPhase.Frame);
        Tweens.Step(Clock);

        // What appeared during this frame is started before it is first drawn.
        StartNewNodes();
        RunHook(NodeHook.LateUpdate);
        UpdateLayout();
        Clock.Resume(WaitPhase.EndOfFrame);
        Input.RefreshHover();
    }

    /// <summary>Draws the whole tree onto a canvas of the viewport's pixel size.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var entered = Enter();
        UpdateLayout();
        DrawWithin(canvas, null);
    }

    /// <summary>
    /// Draws only what changed since the last draw, onto a canvas that still holds the last frame's pixels, and returns the
    /// pixels it drew over: the whole canvas when too much changed to be worth sorting out.
    /// </summary>
    public SKRectI DrawChanges(SKCanvas canvas)
    {
        using var entered = Enter();
        UpdateLayout();
        var screen = SKRectI.Create(Viewport.PixelSize);
        var changed = _changes.Area(Viewport.Scale, screen);
        if (changed is { IsEmpty: true })
        {
            NeedsRedraw = false;
            _changes.Clear();
            return SKRectI.Empty;
        }

        _changes.MarkForDrawing();
        DrawWithin(canvas, changed);
        return changed ?? screen;
    }

    /// <summary>Asks for a redraw of the node and all below it, where they were last drawn and where they are now.</summary>
    internal void Repaint(Node node)
    {
        NeedsRedraw = true;
        _changes.Add(node);
    }

    /// <summary>Asks for a redraw of everything, for a change that no node can place.</summary>
    internal void RepaintAll()
    {
        NeedsRedraw = true;
        _changes.AddEverything();
    }

    private void DrawWithin(SKCanvas canvas, SKRectI? area)
    {
        RasterCache.CountDraw();
        (NeedsRedraw, PictureMotion, HandedAlpha) = (false, RasterMotion.Rest, 1);
        _changes.Clear();
        var state = canvas.Save();
        if (area is { } clip)
            canvas.ClipRect(clip);
        canvas.Clear(SKColors.Black);
        canvas.Scale(Viewport.Scale);
        Guard.Run(() => Root.Render(canvas, passesUnchanged: area is not null, underChange: false));
        canvas.RestoreToCount(state);
    }

    /// <summary>Brings every node's bounds up to date now, for code that has to read them before the frame ends.</summary>
    public void UpdateLayout()
    {
        if (Viewport.Fit(Scenes.Active?.DesignSize ?? Viewport.Landscape))
            Root.InvalidateLayout();
        try
        {
            Root.Measure(Viewport.Size);
            Root.Arrange(SKRect.Create(Viewport.Size.X, Viewport.Size.Y));
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }
    }

    private void StartNewNodes()
    {
        _live.Clear();
        Root.CollectLive(_live);
        RunHook(NodeHook.Start);
    }

    private void RunHook(NodeHook hook)
    {
        foreach (var node in _live)
        {
            if (node.IsLive)
                node.Run(hook);
        }
    }
}
