using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Components;

/// <summary>Space hides the force field and bursts a few coins out of it; D shows the field again and R hides it.</summary>
public sealed class CoinParticleTest : Node
{
    private const int LowAmount = 8;
    private const float BurstSeconds = 0.7f;
    private const float BurstReach = 70;
    private const float CoinSize = 28;
    private const float FieldSize = 96;

    private static readonly CachedPicture Field =
        new DrawnPicture(FieldSize, FieldSize, canvas => canvas.Circle(FieldSize / 2, FieldSize / 2, FieldSize / 2, Brush.Glow(Palette.Turquoise)));

    public CoinParticleTest()
    {
        (Width, Height) = (2 * BurstReach, 2 * BurstReach);
        ForceField = new Image(Field).Sized(FieldSize, FieldSize).Aligned(Align.Center, Align.Center);
        Add(ForceField);
    }

    public Node ForceField { get; }

    /// <summary>How many bursts have been played.</summary>
    public int Bursts { get; private set; }

    protected override bool OnKey(KeyEvent key)
    {
        switch (key)
        {
            case { Key: Key.Space, IsRepeat: false }:
                ForceField.Active = false;
                PlayLow();
                break;
            case { Key: Key.D, IsRepeat: false }:
                ForceField.Active = true;
                break;
            case { Key: Key.R, IsRepeat: false }:
                ForceField.Active = false;
                break;
        }

        return false;
    }

    private void PlayLow()
    {
        Bursts++;
        for (var coin = 0; coin < LowAmount; coin++)
        {
            var angle = MathF.Tau * coin / LowAmount;
            var image = new Image(Treasure.Coin).Sized(CoinSize, CoinSize).Aligned(Align.Center, Align.Center);
            Add(image);
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * BurstReach;
            image.Animate(BurstSeconds, progress => (image.Position, image.Alpha) = (way * progress, 1 - progress))
                .SetEase(Ease.OutQuad).OnComplete(image.Destroy);
        }
    }
}
