/*
 * Shows a player's score as a label and, for each new score, flies a star with the number from the
 * board's centre to that label. The star and the label share one stack, so position zero is the
 * landing place.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Match.Board;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>A player's points in the match. A new score flies in from the middle of the board.</summary>
public sealed class ScoreBox(ICameraView camera) : View
{
    private const float FlightSeconds = 0.55f;
    private const float FadeSeconds = 0.35f;
    private const int LandedMs = 600;

    private readonly Label _score = new Label(0, TextStyles.Heading).OneLine().CenterText();
    private readonly LevelStar _flying = new LevelStar(size: 40).Centered().Hidden();

    public async Task SetScore(int score)
    {
        (_flying.Level, _flying.Alpha, _flying.Active) = (score, 0, true);
        // The star has only just become active and needs its place in the layout before a screen
        // point can be turned into a position relative to it.
        App.UpdateLayout();
        _flying.Position = _flying.PositionFor(camera.MainCamera.WorldToScreen(Vector2.Zero));
        _ = _flying.MoveTo(Vector2.Zero, FlightSeconds);
        _ = _flying.FadeTo(1, FadeSeconds);
        // Slightly longer than the 0.55 s flight, so the label takes the new number only after the
        // star has landed.
        await Lifetime.Delay(LandedMs);
        (_flying.Active, _score.Text) = (false, score);
    }

    protected override Node Build() => new Well
    {
        new Row { new Label(Texts.Game.Score, TextStyles.Caption).OneLine().Growing(), new Stack { _score, _flying }.Sized(28, 40) },
    }.Padded(new Insets(Start: 12, End: 8));
}
