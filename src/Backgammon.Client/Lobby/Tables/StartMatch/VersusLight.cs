using Backgammon.Client.Look.Art;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>The rays that wheel behind the intro.</summary>
public sealed class VersusLight : Node
{
    private const float Reach = 550;
    private const float DegreesPerSecond = 9;

    /// <summary>An opaque node in front. Turning a picture this large is costly, so what it hides is not drawn.</summary>
    public Node? Cover { get; set; }

    protected override bool DrawsOwnAlpha => true;

    protected override void Update() => Invalidate();

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Cover is not null)
            canvas.ClipRect(ScreenTransform.Invert().MapRect(Cover.ScreenBounds), SKClipOperation.Difference);
        canvas.Translate(LocalBounds.MidX, LocalBounds.MidY);
        canvas.RotateDegrees((float)(App.Clock.Time.TotalSeconds * DegreesPerSecond % 360));
        Backdrops.Rays.Draw(canvas, new SKRect(-Reach, -Reach, Reach, Reach), DrawnAlpha);
    }
}
