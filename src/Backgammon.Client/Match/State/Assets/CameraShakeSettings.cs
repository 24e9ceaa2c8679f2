using System.Numerics;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>How hard the camera is shaken.</summary>
public sealed class CameraShakeSettings
{
    public ShakeParams GetShakePosParams() => new(Duration: 0.3f, Strength: new Vector3(0.12f, 0.12f, 0), Vibrato: 18, Randomness: 90);

    public ShakeParams GetShakeRotParams() => new(Duration: 0.3f, Strength: new Vector3(0, 0, 0.6f), Vibrato: 14, Randomness: 90);

    /// <summary>One shake: seconds, then world units or degrees along each axis.</summary>
    public sealed record ShakeParams(float Duration, Vector3 Strength, int Vibrato, float Randomness);
}
