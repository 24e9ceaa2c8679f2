using System.Numerics;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

public sealed partial class PieceView
{
    private const float HighlightDuration = 0.6f;
    private const float FaintestRing = 0.2f;
    private const float LiftedGrowth = 0.14f;
    private const float LiftedRise = 5;

    private readonly CheckerPicture _face;
    private readonly CheckerEdgePicture _edge;
    private Tween? _pulse;
    private Lifetime? _lookChange;
    private float _ringAlpha;
    private bool _isSelected;

    public bool IsBorneOff { get; private set => SetVisual(ref field, value); }

    /// <summary>The checker's face, as the player's card shows it too.</summary>
    public CheckerPicture Face => _face;

    /// <summary>How high above the board a flight has taken the checker, from 0 to 1.</summary>
    private float Lift { get; set => SetVisual(ref field, value); }

    public bool IsHighlighted() => _pulse is not null;

    public void ShowHighlight(bool selected = true)
    {
        _pulse?.Kill();
        (_isSelected, _ringAlpha) = (selected, 1);
        _pulse = this.Animate(HighlightDuration, progress => SetVisual(ref _ringAlpha, float.Lerp(1, FaintestRing, progress)))
            .SetEase(Ease.InCubic).SetDelay(HighlightDuration).SetLoops(Tween.Endless, yoyo: true);
        Resort();
        Invalidate();
    }

    public void HideHighlight()
    {
        if (_pulse is null)
            return;
        _pulse.Kill();
        (_pulse, _isSelected) = (null, false);
        Resort();
    }

    public Task MoveOut(float delay)
    {
        _hub.ActivateRotateButton(false);
        App.Signals.Fire(new PieceOut(ScreenManager.IsScreenOrientationPortrait));
        return ChangeLook(borneOff: true, delay);
    }

    public Task MoveIn(float delay) => ChangeLook(borneOff: false, delay);

    // Lifted in flight, the checker, its shadow and its ring reach past the default margin: their rims would stay on the board.
    protected override SKRect DrawBounds
    {
        get
        {
            var flat = Math.Max(CheckerPicture.Radius + _face.Bleed, BoardMarks.Ring.Size.Height / 2 + 1);
            var reach = flat * (1 + LiftedGrowth) + LiftedRise;
            return SKRect.Inflate(LocalBounds, reach, reach);
        }
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (IsBorneOff)
        {
            using var turned = canvas.At(0, 0, degrees: ScreenManager.IsScreenOrientationPortrait ? -90 : 0);
            _edge.DrawAt(canvas, Vector2.Zero);
            return;
        }

        var height = _isSelected && !_isDragging ? 1 : Lift;
        using var lifted = canvas.At(0, -LiftedRise * height, 1 + LiftedGrowth * height);
        _face.DrawAt(canvas, Vector2.Zero);
        if (IsHighlighted())
            BoardMarks.Ring.DrawAt(canvas, new Vector2(0, 1), _ringAlpha);
    }

    // A checker that leaves a tray is round again at once, and stays so even if it was about to turn on its edge.
    private void TakeNormalLook()
    {
        _lookChange?.End();
        IsBorneOff = false;
    }

    private async Task ChangeLook(bool borneOff, float delay)
    {
        HideHighlight();
        await Lifetime.Restart(ref _lookChange).Wait(delay);
        IsBorneOff = borneOff;
    }
}
