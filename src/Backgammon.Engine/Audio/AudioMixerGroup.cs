namespace Backgammon.Engine.Audio;

/// <summary>A fader that several sources go through.</summary>
public sealed class AudioMixerGroup(string name)
{
    /// <summary>At this level or below nothing is heard.</summary>
    public const float SilentDecibels = -79;

    public string Name => name;

    public float Gain => Level + SnapshotLevel <= SilentDecibels ? 0 : MathF.Pow(10, (Level + SnapshotLevel) / 20);

    internal float Level { get; set; }

    internal float SnapshotLevel { get; set; }
}
