using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Xp;

/// <summary>A star that pops up with an amount of xp, spins, and flies to the bar.</summary>
public sealed class XpRewardView : View
{
    private const float StepSeconds = 0.2f;
    private const float Spread = 40;
    private const int SpinMs = 500;
    private const float SpinSeconds = 1.5f;
    private const int SpinTurns = 3;
    private const float FlightSeconds = 0.35f;

    private readonly Image _icon = new Image(Treasure.Star, 44).Centered();
    private readonly Stack _amount;
    private readonly Label _text = new Label(style: TextStyles.Amount).OneLine().Spaced(Insets.Symmetric(12, 0));

    public XpRewardView()
    {
        var plate = new PillSurface(Palette.Panel, Palette.Night) { Edge = Palette.Trim.Stroke(1.5f) };
        _amount = new Stack { Image.Fill(plate), _text }.Centered();
        (_icon.Alpha, _amount.Alpha) = (0, 0);
    }

    /// <summary>The start is a point of the screen.</summary>
    public async Task PlayAnimation(int xp, Vector2 startPos, Node endPos)
    {
        _text.Text = Text.Digits(FormattableString.Invariant($"+ {xp}"));
        (Position, Scale) = (PositionFor(startPos), new Vector2(3));
        _ = _icon.FadeTo(1, StepSeconds);
        await this.ScaleTo(1.5f, StepSeconds);
        await Part(Spread, textAlpha: 1);

        var spin = _icon.Animate(SpinSeconds, t => _icon.Scale = new Vector2(MathF.Cos(SpinTurns * MathF.Tau * t), 1))
            .SetEase(Ease.InOutExpo).SetLoops(Tween.Endless);
        await Lifetime.Delay(SpinMs);
        await Part(0, textAlpha: 0);

        _ = this.ScaleTo(1.2f, 0.25f);
        await this.MoveTo(PositionFor(endPos.ScreenCenter), FlightSeconds);

        // Left spinning once hidden, the icon would keep the window drawing for nothing until the next grant.
        spin.Kill(complete: true);
        _icon.Alpha = 0;
    }

    protected override Node Build() => new Stack { _amount, _icon }.Sized(160, 48);

    private Tween Part(float distance, float textAlpha)
    {
        _icon.MoveTo(new Vector2(-distance, 0), StepSeconds);
        _amount.FadeTo(textAlpha, StepSeconds);
        return _amount.MoveTo(new Vector2(distance, 0), StepSeconds);
    }
}
