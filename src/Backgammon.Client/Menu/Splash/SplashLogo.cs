/*
 * Play schedules all the steps at once: the dice roll from 0.15 seconds, the crown drops at 0.75,
 * the title lights up at 1.3, and the view fades out at the end. The pieces are created
 * transparent at their resting places. Roll and DropCrown read that place first, move the piece
 * away from it and bring it back.
 */
using System.Numerics;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Engine.World;

namespace Backgammon.Client.Menu.Splash;

/// <summary>Puts the logo together: dice roll into the arch, a crown lands on it, and the name lights up.</summary>
public sealed class SplashLogo(SplashAudioEffect sounds) : View
{
    private const float DiceAt = 0.15f;
    private const float CrownAt = 0.75f;
    private const float TitleAt = 1.3f;
    private const float FadeOutSeconds = 0.2f;
    private const int Bounces = 3;

    private readonly Image _glow = Piece(Backdrops.TurquoiseGlow, 300, 0, 140);
    private readonly Image _rays = Piece(Backdrops.Rays, 400, 0, -218);
    private readonly Image _arch = Piece(Branding.Arch, 598, 0, 44);
    private readonly Image _title = Piece(Branding.Title, 414, 0, -20);
    private readonly Image _crown = Piece(Treasure.Crown, 120, 0, -226);
    private readonly Image _farDie = Piece(Branding.Die(5, 6, 3), 104, 42, 136);
    private readonly Image _nearDie = Piece(Branding.Die(6, 2, 4), 126, -36, 186);

    /// <summary>
    /// The spark sizes repeat in fours: numbers 0 to 3 give 5, 7, 9 and 11.
    /// </summary>
    private readonly Particles _sparks = new((canvas, number) => Ornaments.PaintSpark(canvas, 0, 0, 5 + number % 4 * 2))
    {
        Seconds = 1.3f,
        Speed = 430,
        Gravity = new Vector2(0, 160),
    };

    /// <summary>Plays the whole animation, and has faded away when the seconds are over.</summary>
    public void Play(float seconds)
    {
        _arch.FadeTo(1, 0.5f);
        Roll(_nearDie, fromX: -620, restDegrees: -12);
        Roll(_farDie, fromX: 620, restDegrees: 14);
        At(DiceAt, sounds.PlayDiceEffect);
        At(CrownAt, DropCrown);
        At(TitleAt, LightTitle);
        // Begins early by its own length: for 3 seconds it starts at 2.8 and ends at 3.
        At(seconds - FadeOutSeconds, () => this.FadeTo(0, FadeOutSeconds));
    }

    protected override Node Build() => new Group { _rays, _arch, _glow, _farDie, _nearDie, _title, _crown, _sparks };

    private static Image Piece(IPicture picture, float width, float x, float y) =>
        new(picture) { Width = width, Position = new Vector2(x, y), Alpha = 0 };

    private static void Roll(Image die, float fromX, float restDegrees)
    {
        var rest = die.Position;
        // The callback shapes the movement itself, so the tween has to run linearly or the bounces
        // would shift in time.
        die.Animate(0.85f, progress =>
        {
            // The square of what remains: at half time 0.25, so a die that came from -620 is still
            // 155 away.
            var wayLeft = Ease.InQuad(1 - progress);
            // With 3 bounces the cosine covers 2.5 half turns and is zero at progress 0.2, 0.6 and
            // 1. The half taken off makes the last touchdown coincide with the end.
            var hop = MathF.Abs(MathF.Cos(progress * MathF.PI * (Bounces - 0.5f)));
            die.Position = rest + new Vector2(fromX, -260 * hop) * wayLeft;
            // From 620 the die turns by 744 degrees, a little over two turns, and stops at its
            // resting angle.
            die.Rotation = restDegrees + fromX * 1.2f * wayLeft;
            die.Alpha = Math.Min(1, progress * 8);
        }).SetEase(Ease.Linear).SetDelay(DiceAt);
    }

    /// <summary>
    /// An animation that changes nothing serves as a timer for the cue.
    /// </summary>
    private void At(float seconds, Action cue) => this.Animate(seconds, _ => { }).OnComplete(cue);

    private void DropCrown()
    {
        var rest = _crown.Position;
        _glow.FadeTo(0.6f, 0.5f);
        // Lifts the crown 150 above its place while it is still transparent. The sound, the punch
        // and the rays wait for the landing, 0.25 seconds later.
        _crown.Position -= new Vector2(0, 150);
        _crown.FadeTo(1, 0.15f);
        _crown.MoveTo(rest, 0.25f).SetEase(Ease.InQuad).OnComplete(() =>
        {
            sounds.PlayCrownEffect();
            _crown.PunchScale(0.16f, 0.4f);
            _rays.FadeTo(0.55f, 0.5f);
            _rays.RotateTo(24, 2).SetEase(Ease.Linear);
        });
    }

    private void LightTitle()
    {
        sounds.PlaySplashEffect();
        // Starts small, and OutBack carries the scale slightly past 1 before it settles.
        _title.Scale = new Vector2(0.4f);
        _title.FadeTo(1, 0.2f);
        _title.ScaleTo(1, 0.45f).SetEase(Ease.OutBack);
        _sparks.Burst(44);
    }
}
