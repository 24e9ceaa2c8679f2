/*
 * Rolls avatars downwards through a round window. Update moves _travel on by the frame time and
 * asks for a redraw, and Draw turns it into two neighbouring faces and their offsets.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Leagues.Search;

/// <summary>Avatars that roll past a round window, behind a magnifying glass.</summary>
public sealed class AvatarReel : Node
{
    private const float FacesPerSecond = 4;
    private const int Faces = 12;

    /// <summary>
    /// Counted in faces, from 0 to just below 12: the whole part picks the face, the fraction how
    /// far it has moved.
    /// </summary>
    private float _travel;

    public AvatarReel(float size)
    {
        Width = Height = size;
        Add(new Icon(Icons.Search, size * 0.36f, Palette.Gold).Centered());
    }

    protected override void Update()
    {
        _travel = (_travel + FacesPerSecond * App.Clock.DeltaTime) % Faces;
        Invalidate();
    }

    protected override void Draw(SKCanvas canvas)
    {
        var (face, radius) = ((int)_travel, Size.X / 2);
        // At a size of 100 and a travel of 11.25, face 11 sits at 25 and face 0 follows from above
        // at -75.
        var top = MathF.Round((_travel - face) * Size.Y);
        using (var window = new SKRoundRect(SKRect.Inflate(LocalBounds, -2, -2), radius))
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(window);
            Avatars.Of(face).Draw(canvas, SKRect.Create(0, top, Size.X, Size.Y));
            Avatars.Of((face + 1) % Faces).Draw(canvas, SKRect.Create(0, top - Size.Y, Size.X, Size.Y));
        }

        canvas.Circle(radius, radius, radius, Palette.Night.Fade(0.55f));
        canvas.Circle(radius, radius, radius - 3, Palette.Trim.Stroke(6));
    }
}
