namespace Backgammon.Engine.Audio;

/// <summary>Levels in decibels by group name. A group that is not named stands at 0.</summary>
public sealed record AudioMixerSnapshot(IReadOnlyDictionary<string, float> GroupLevels)
{
    public static readonly AudioMixerSnapshot Neutral = new(new Dictionary<string, float>());
}
