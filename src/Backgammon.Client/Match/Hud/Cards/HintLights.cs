/*
 * Shows three sockets, each with a lamp inside, and puts the lamps out from the last to the first.
 * Lit is the count that both methods share; it starts at three and only falls.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>One light for each turn that the server will still play for a player who runs out of time.</summary>
public sealed class HintLights : Well
{
    private const int Count = 3;
    private const float BurstScale = 3;
    private const float BurstSeconds = 0.6f;

    private static readonly DrawnPicture Socket = new(30, 30, canvas =>
        canvas.Circle(15, 15, 7.5f, Palette.Deep, Brush.Solid(Palette.Line).Stroke(1)));

    private static readonly DrawnPicture Lamp = new(30, 30, canvas =>
    {
        canvas.Circle(15, 15, 15, Brush.Glow(Palette.Brass.Fade(0.9f)));
        canvas.Circle(15, 15, 8.5f, Brush.Radial(Palette.Ivory, Colors.Rgb(0xFFD04F), Colors.Rgb(0xE8951C)).Around(0.4f, 0.3f, 0.75f));
    });

    private readonly Image[] _lamps = [.. Enumerable.Range(0, Count).Select(_ => new Image(Lamp, 30))];

    public HintLights()
    {
        Padding = 0;
        // Each lamp is a child of its socket, so the socket stays visible when the lamp has faded.
        Add(new Row(-4) { _lamps.Select(lamp => new Image(Socket, 30) { lamp }) }.Centered());
    }

    public int Lit { get; private set; } = Count;

    /// <summary>Puts out all but so many at once. None comes back.</summary>
    public void Keep(int hints)
    {
        // A negative count is taken as 0. Without that the loop would not end, since PutOutLast
        // leaves Lit unchanged at 0.
        while (Lit > Math.Max(0, hints))
            PutOutLast();
    }

    public void PutOutLast()
    {
        if (Lit == 0)
            return;
        // Lit is lowered first and then used as the index: with 3 lit, lamp 2 goes out.
        var lamp = _lamps[--Lit];
        lamp.ScaleTo(BurstScale, BurstSeconds);
        lamp.FadeTo(0, BurstSeconds);
    }
}
