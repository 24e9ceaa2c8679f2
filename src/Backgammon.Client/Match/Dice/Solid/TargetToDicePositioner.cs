/*
 * Copies the point that the delegate returns into Position at every LateUpdate, so the children
 * follow a moving die.
 */
using System.Numerics;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Match.Dice.Solid;

/// <summary>Keeps its children over a die's picture.</summary>
public sealed class TargetToDicePositioner(Func<SKPoint> dieImage) : Group
{
    protected override void LateUpdate()
    {
        var image = dieImage();
        Position = new Vector2(image.X, image.Y);
    }
}
