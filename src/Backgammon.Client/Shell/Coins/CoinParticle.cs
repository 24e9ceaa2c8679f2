using System.Numerics;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell.Coins;

/// <summary>Throws coins out from a point of the screen and draws them into the top bar's counter.</summary>
public sealed class CoinParticle : StaticInstance<CoinParticle>
{
    private const int Layer = Modal.Layer + 100;
    private const float ScatterSeconds = 0.5f;
    private const float FlightSeconds = 0.6f;
    private const float StaggerSeconds = 0.7f;
    private const float ScatterRadius = 130;
    private const float CoinSize = 36;

    private static readonly int[] CoinCounts = [10, 22, 40];

    private readonly TopMenuController _topBar;
    private readonly CoinTrigger _trigger;

    public CoinParticle(TopMenuController topBar)
    {
        (_topBar, SortOrder, PassThrough) = (topBar, Layer, true);
        _trigger = new CoinTrigger(topBar.Counter, App.Clock);
    }

    /// <summary>Flies from a point in screen units. The new total is stored at once, and shown when the first coin lands.</summary>
    public void CoinParticleManager(Vector2 location, ParticleAmount amount, int coinAdded)
    {
        // Stored at once, not when the first coin lands: a screen left before that would keep the old total.
        _topBar.ChangeCoin(coinAdded);
        var count = CoinCounts.ElementAtOrDefault((int)amount);
        if (count > 0)
            _topBar.Counter.Hold();
        for (var i = 0; i < count; i++)
            Fly(location, amount, StaggerSeconds * i / count).Forget();
    }

    protected override void Update() => _trigger.CatchUp(isFlying: Children.Count > 0);

    private async Task Fly(Vector2 from, ParticleAmount amount, float linger)
    {
        var coin = new Image(Treasure.Coin, CoinSize) { Scale = Vector2.Zero }.Centered();
        Add(coin);
        var (sin, cos) = MathF.SinCos(MathF.Tau * App.Random.NextSingle());
        var scattered = from + new Vector2(cos, sin) * ScatterRadius * MathF.Sqrt(App.Random.NextSingle());

        await coin.Animate(ScatterSeconds, t =>
            (coin.Position, coin.Scale) = (coin.PositionFor(Vector2.Lerp(from, scattered, t)), new Vector2(t))).SetEase(Ease.OutCubic);
        await coin.Animate(FlightSeconds, t => coin.Position = coin.PositionFor(Vector2.Lerp(scattered, _topBar.Counter.Target, t)))
            .SetEase(Ease.InBack).SetDelay(linger);

        coin.Destroy();
        _trigger.OnCoinLanded(amount);
    }
}
