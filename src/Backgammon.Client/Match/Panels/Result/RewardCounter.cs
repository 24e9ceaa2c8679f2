using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>One reward in a well, which counts up with a sound.</summary>
public sealed class RewardCounter(IPicture picture, Text caption, CountPace pace, GameSounds sounds) : View
{
    private const float FloatSeconds = 1.2f;
    private const float FloatDistance = 90;

    private readonly Label _amount = new Label(0, TextStyles.Amount with { Size = 26 }).OneLine();
    private readonly Label _floating = new Label(style: TextStyles.Title).Colored(Palette.Gold).Aligned(Align.End, Align.Center).Hidden();
    private Lifetime? _count;

    public int Value { get; set => _amount.Text = field = value; }

    public bool IsCounting => _count is { HasEnded: false };

    public void CountUp(int from, int to) => Count(Lifetime.Restart(ref _count), from, to).Forget();

    /// <summary>Jumps to the end of a running count.</summary>
    public void Finish() => _count?.End();

    public void FloatAddition(int amount)
    {
        _floating.KillTweens();
        _floating.Text = Text.Digits(FormattableString.Invariant($"+ {amount}"));
        (_floating.Active, _floating.Alpha, _floating.Position) = (true, 1, Vector2.Zero);
        _floating.FadeTo(0, FloatSeconds).SetEase(Ease.InQuad);
        _floating.MoveTo(new Vector2(0, FloatDistance), FloatSeconds);
    }

    protected override Node Build() => new Well(Theme.PanelRadius)
    {
        new Row(12)
        {
            new Image(picture, 48),
            new Column(-6) { _amount, new Label(caption, TextStyles.Caption).OneLine() }.Growing(),
        },
        _floating,
    }.Padded(Insets.Symmetric(Theme.Padding, 0)).Sized(null, 72);

    private async Task Count(Lifetime count, int from, int to)
    {
        count.OnEnd(() => Value = to);
        if (from < to)
            sounds.Play(pace.Sound, App.Audio.CreateSource(null, count.Token));
        for (var shown = from; shown < to; shown += pace.StepFor(to - from))
        {
            Value = shown;
            await count.Delay(pace.StepMs);
        }
        count.End();
    }
}
