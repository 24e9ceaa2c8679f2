using System.Numerics;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Engine.Nodes;

public partial class Node
{
    private const float DefaultOverdraw = 32;

    // Deep enough to find a screen's backdrop under the layers that hold the screen; a deeper search costs more than it saves.
    private const int CoverDepth = 4;

    private long _scaledInFrame = -1;

    /// <summary>An offset from the place that layout gives the node; y points down, and x is never mirrored.</summary>
    public Vector2 Position { get; set => SetVisual(ref field, value); }

    public Vector2 Scale
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
                _scaledInFrame = App.Clock.FrameCount;
        }
    } = Vector2.One;

    /// <summary>
    /// While its scale moves, the pictures of this node and those below it are stretched from the nearest size already painted,
    /// however much smaller, instead of being painted at each size: for an entrance from far larger than at rest.
    /// </summary>
    public bool StretchesWhileScaling { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => SetVisual(ref field, value); }

    /// <summary>The point that scale and rotation leave in place, as fractions of the size.</summary>
    public Vector2 Pivot { get; set => SetVisual(ref field, value); } = new(0.5f);

    /// <summary>The opacity of the node and its children as one group, or each apart where <see cref="FadesPartsApart"/>.</summary>
    public float Alpha { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>
    /// Lays <see cref="Alpha"/> on each node below as it draws instead of on the whole as one picture, which saves painting the
    /// whole into a layer first. Where parts overlap, the lower then shows through the upper while the alpha is below one: for a
    /// short fade, in which nobody sees that.
    /// </summary>
    public bool FadesPartsApart { get; set; }

    /// <summary>Among siblings, the higher is drawn later and hit first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
                Parent?.Children.Resort();
        }
    }

    /// <summary>When set, children are masked to the node's bounds with corners of this radius, for drawing and for input.</summary>
    public float? ClipRadius { get; set => SetVisual(ref field, value); }

    /// <summary>From this node's coordinates to its parent's.</summary>
    public SKMatrix Transform
    {
        get
        {
            var origin = new Vector2(Bounds.Left, Bounds.Top) + Position;
            if (Scale == Vector2.One && Rotation == 0)
                return SKMatrix.CreateTranslation(origin.X, origin.Y);
            var pivot = Pivot * Size;
            return SKMatrix.CreateTranslation(origin.X + pivot.X, origin.Y + pivot.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(Rotation))
                .PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y))
                .PreConcat(SKMatrix.CreateTranslation(-pivot.X, -pivot.Y));
        }
    }

    /// <summary>From this node's coordinates to the screen's layout units.</summary>
    public SKMatrix ScreenTransform => Parent is null ? Transform : Parent.ScreenTransform.PreConcat(Transform);

    public SKRect ScreenBounds => ScreenTransform.MapRect(LocalBounds);

    public Vector2 ScreenCenter => ToScreen(Size / 2);

    /// <summary>Where this node and its children were drawn last, in the canvas's pixels.</summary>
    internal SKRect LastPainted { get; private set; }

    /// <summary>Where this node and its children would be drawn now, in the screen's layout units.</summary>
    internal SKRect ScreenPaintBounds => ScreenTransform.MapRect(SubtreeDrawBounds());

    internal bool IsRepaintQueued { get; set; }

    /// <summary>Set for the drawing of changes: this node asked for a redraw, or one below it did.</summary>
    internal bool IsChanged { get; set; }

    internal bool HasChangeBelow { get; set; }

    /// <summary>Everything <see cref="Draw"/> may touch. The default leaves room for a shadow or glow.</summary>
    protected virtual SKRect DrawBounds => SKRect.Inflate(LocalBounds, DefaultOverdraw, DefaultOverdraw);

    /// <summary>True where <see cref="Draw"/> covers every pixel of the bounds with an opaque colour, which hides what lies beneath.</summary>
    protected virtual bool IsOpaque => false;

    /// <summary>
    /// True where <see cref="Draw"/> and <see cref="DrawOver"/> apply <see cref="DrawnAlpha"/> themselves, which saves a layer for a
    /// childless node and for one under a node that fades its parts apart.
    /// </summary>
    protected virtual bool DrawsOwnAlpha => false;

    /// <summary>
    /// True where <see cref="Draw"/> opens a layer that stays open over the children, as an effect on them does: a fade, even one
    /// handed down to the parts apart, then takes the node and its children whole.
    /// </summary>
    protected virtual bool LayersItsChildren => false;

    /// <summary>The opacity that <see cref="Draw"/> applies where <see cref="DrawsOwnAlpha"/>; one where a layer applies it.</summary>
    protected float DrawnAlpha { get; private set; } = 1;

    public Vector2 ToScreen(Vector2 local) => Map(ScreenTransform, local);

    public Vector2 FromScreen(Vector2 screen) => Map(ScreenTransform.Invert(), screen);

    /// <summary>The <see cref="Position"/> at which this node's centre lies on a point of the screen.</summary>
    public Vector2 PositionFor(Vector2 screen) => (Parent?.FromScreen(screen) ?? screen) - new Vector2(Bounds.MidX, Bounds.MidY);

    /// <summary>Asks for a redraw of this node and all below it. Drawing must stay within <see cref="DrawBounds"/>.</summary>
    public void Invalidate()
    {
        if (IsLive)
            App.Repaint(this);
    }

    /// <summary>Has the pixels that this node covered drawn again, for a node about to leave the screen.</summary>
    private void RepaintWhereDrawn()
    {
        if (!LastPainted.IsEmpty)
            App.Repaint(this);
    }

    /// <summary>Draws this node and its children in its parent's coordinates.</summary>
    public void Render(SKCanvas canvas) => Render(canvas, passesUnchanged: false, underChange: false);

    /// <summary>
    /// Draws as <see cref="Render(SKCanvas)"/>. Drawing changes, it passes over a subtree that nothing changed in or above and that
    /// lay outside the clip: it would draw where it did before, all of it clipped away.
    /// </summary>
    internal void Render(SKCanvas canvas, bool passesUnchanged, bool underChange)
    {
        var changed = underChange || IsChanged;
        var changedBelow = HasChangeBelow;
        (IsChanged, HasChangeBelow) = (false, false);
        if (!Active || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
        {
            LastPainted = SKRect.Empty;
            return;
        }

        if (passesUnchanged && !changed && !changedBelow && !LastPainted.IntersectsWith(canvas.DeviceClipBounds))
            return;

        var motion = App.PictureMotion;
        var ownMotion = StretchesWhileScaling ? RasterMotion.Stretching : RasterMotion.Scaling;
        if (_scaledInFrame == App.Clock.FrameCount && ownMotion > motion)
            App.PictureMotion = ownMotion;
        var state = canvas.Save();
        canvas.Concat(Transform);
        var matrix = canvas.TotalMatrix;
        var handed = App.HandedAlpha;
        DrawnAlpha = Alpha * handed;
        var fadesWhole = LayersItsChildren || (!FadesPartsApart && Alpha < 1 && !(DrawsOwnAlpha && Children.Count == 0));
        if (DrawnAlpha < 1 && fadesWhole)
        {
            // The node and all below it are painted as one picture, and that is laid on with the alpha.
            using var opacity = new SKPaint { ColorF = new SKColorF(0, 0, 0, DrawnAlpha) };
            canvas.SaveLayer(SubtreeDrawBounds(), opacity);
            DrawnAlpha = 1;
        }

        App.HandedAlpha = DrawnAlpha;
        DrawOwn(canvas, over: false);
        var children = RenderChildren(canvas, passesUnchanged, changed);
        DrawOwn(canvas, over: true);
        canvas.RestoreToCount(state);
        (App.PictureMotion, App.HandedAlpha) = (motion, handed);
        if (ClipRadius is not null)
            children.Intersect(matrix.MapRect(LocalBounds));
        LastPainted = matrix.MapRect(DrawBounds).Joined(children);
    }

    /// <summary>
    /// Paints ahead, on other threads, the pictures of this node and those below it at the sizes they would be drawn at now, the
    /// transparent ones too: for an entrance that starts from here, whose frames then only copy them. The task ends when all are held.
    /// </summary>
    public Task PreparePictures()
    {
        App.UpdateLayout();
        using var scout = new PictureScout(App.Viewport.PixelSize);
        scout.Scale(App.Viewport.Scale);
        if (Parent is not null)
            scout.Concat(Parent.ScreenTransform);
        Scout(scout);
        return RasterCache.Shared.Prepare(scout.Found);
    }

    /// <summary>
    /// Draws what the node itself shows behind or over its children, in a layer of its own where an alpha handed down from above
    /// is not applied by the drawing itself.
    /// </summary>
    private void DrawOwn(SKCanvas canvas, bool over)
    {
        var layered = DrawnAlpha < 1 && !DrawsOwnAlpha && Painting.Of(GetType()) is var (behind, above) && (over ? above : behind);
        var state = canvas.SaveCount;
        if (layered)
        {
            using var opacity = new SKPaint { ColorF = new SKColorF(0, 0, 0, DrawnAlpha) };
            canvas.SaveLayer(DrawBounds, opacity);
        }

        if (over)
            DrawOver(canvas);
        else
            Draw(canvas);
        if (layered)
            canvas.RestoreToCount(state);
    }

    /// <summary>Draws behind the children, with (0, 0) at the node's top left corner.</summary>
    protected virtual void Draw(SKCanvas canvas) { }

    protected virtual void DrawOver(SKCanvas canvas) { }

    /// <summary>For the setter of a property that affects only the picture. Returns whether the value changed.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    /// <summary>Draws this node and its children as <see cref="Render(SKCanvas)"/> would, whatever their alpha, leaving no trace.</summary>
    private void Scout(SKCanvas canvas)
    {
        if (!Active)
            return;
        canvas.Save();
        canvas.Concat(Transform);
        Draw(canvas);
        foreach (var child in Children.DrawOrder)
            child.Scout(canvas);
        DrawOver(canvas);
        canvas.Restore();
    }

    private static Vector2 Map(SKMatrix matrix, Vector2 point)
    {
        var mapped = matrix.MapPoint(point.X, point.Y);
        return new Vector2(mapped.X, mapped.Y);
    }

    /// <summary>Returns where the children were drawn, in the canvas's pixels.</summary>
    private SKRect RenderChildren(SKCanvas canvas, bool passesUnchanged, bool underChange)
    {
        if (Children.Count == 0)
            return SKRect.Empty;
        var state = canvas.Save();
        if (ClipRadius is > 0 and var radius)
        {
            using var mask = new SKRoundRect(LocalBounds, radius);
            canvas.ClipRoundRect(mask, antialias: true);
        }
        else if (ClipRadius is not null)
        {
            canvas.ClipRect(LocalBounds);
        }

        var painted = SKRect.Empty;
        var hidden = HiddenChildren(canvas);
        foreach (var child in Children.DrawOrder)
        {
            if (hidden-- > 0)
                continue;
            child.Render(canvas, passesUnchanged, underChange);
            painted = painted.Joined(child.LastPainted);
        }

        canvas.RestoreToCount(state);
        return painted;
    }

    /// <summary>How many of the children, in drawing order, a later one covers wholly, such as a screen over the one it left open.</summary>
    private int HiddenChildren(SKCanvas canvas)
    {
        var order = Children.DrawOrder;
        var matrix = canvas.TotalMatrix;
        // Under a fade of parts apart, the one on top shows what lies beneath it.
        if (order.Length < 2 || DrawnAlpha < 1 || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
            return 0;
        var screen = (SKRect)canvas.DeviceClipBounds;
        for (var index = order.Length - 1; index > 0; index--)
        {
            if (order[index].Covers(screen, matrix, CoverDepth))
                return index;
        }

        return 0;
    }

    /// <summary>Whether this node or one a few levels below it paints all of an area of the canvas opaquely.</summary>
    private bool Covers(SKRect screen, SKMatrix parent, int depth)
    {
        if (!Active || Alpha < 1 || Scale != Vector2.One || Rotation != 0)
            return false;
        var matrix = parent.PreConcat(Transform);
        if (IsOpaque && matrix.MapRect(LocalBounds).Contains(screen))
            return true;
        if (depth == 0 || ClipRadius is not null)
            return false;
        foreach (var child in Children.Items)
        {
            if (child.Covers(screen, matrix, depth - 1))
                return true;
        }

        return false;
    }

    private SKRect SubtreeDrawBounds()
    {
        var bounds = DrawBounds;
        foreach (var child in Children.Items)
        {
            if (child.Active && ClipRadius is null)
                bounds.Union(child.Transform.MapRect(child.SubtreeDrawBounds()));
        }

        return bounds;
    }
}
