namespace Backgammon.Engine.Audio.Output;

/// <summary>The knobs of one voice: written by the frame loop, read by the mixing thread. Each is one word and stands alone.</summary>
public sealed class VoiceControl
{
    public float Gain { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }
}
