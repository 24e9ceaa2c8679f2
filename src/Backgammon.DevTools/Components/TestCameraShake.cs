using System.Numerics;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.DevTools.Components;

/// <summary>Space shakes what this node holds, as the match's camera shakes; a press while it shakes is let go.</summary>
public sealed class TestCameraShake : Node
{
    public const string ShakeTrigger = "shake";
    private const int ShakeWaitMs = 200;
    private const float JoltSeconds = 0.35f;
    private const float ShakeUnit = 80;

    private readonly CameraShakeSettings _cameraShakeSettings;
    private readonly GameSounds _soundEffects;

    public TestCameraShake(CameraShakeSettings cameraShakeSettings, GameSounds soundEffects)
    {
        (_cameraShakeSettings, _soundEffects) = (cameraShakeSettings, soundEffects);
        Animator = new Animator(this).On(ShakeTrigger, JoltSeconds, progress => Position = Jolt(progress));
    }

    public bool CanShake { get; private set; } = true;

    /// <summary>How many shakes have begun.</summary>
    public int Shakes { get; private set; }

    /// <summary>A rotation and a position shake together, as the camera's own; nothing calls it but a developer.</summary>
    public async Task ShakeCamera()
    {
        CanShake = false;
        var (turn, move) = (_cameraShakeSettings.GetShakeRotParams(), _cameraShakeSettings.GetShakePosParams());
        _ = this.ShakeRotation(turn.Strength.Z, turn.Duration, turn.Vibrato, turn.Randomness);
        await this.ShakePosition(new Vector2(move.Strength.X, move.Strength.Y) * ShakeUnit, move.Duration, move.Vibrato, move.Randomness);
        CanShake = true;
    }

    protected override bool OnKey(KeyEvent key)
    {
        if (key is not { Key: Key.Space, IsRepeat: false })
            return false;
        if (CanShake)
            ShakeAnimation().Forget();
        return false;
    }

    private static Vector2 Jolt(float progress) =>
        new Vector2(4 * MathF.Sin(3 * MathF.Tau * progress), 7 * MathF.Sin(4 * MathF.Tau * progress)) * (1 - progress);

    private async Task ShakeAnimation()
    {
        CanShake = false;
        Shakes++;
        Animator?.SetTrigger(ShakeTrigger);
        _soundEffects.Play(SoundEffects.Shake);
        await Lifetime.Delay(ShakeWaitMs);
        CanShake = true;
    }
}
