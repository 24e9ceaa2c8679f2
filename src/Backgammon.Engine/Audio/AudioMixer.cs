namespace Backgammon.Engine.Audio;

/// <summary>Groups of sources whose levels, in decibels, are set through exposed parameters and snapshots.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> _groups = [];
    private readonly Dictionary<string, AudioMixerGroup> _parameters = [];

    public AudioMixerGroup this[string groupName] => _groups[groupName];

    public AudioMixerGroup AddGroup(string name, string exposedParameter)
    {
        var group = new AudioMixerGroup(name);
        _groups.Add(name, group);
        _parameters.Add(exposedParameter, group);
        return group;
    }

    /// <summary>The parameter's level, or null when the mixer exposes no such parameter.</summary>
    public float? GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter)?.Level;

    public void SetFloat(string parameter, float decibels) => _parameters[parameter].Level = decibels;

    /// <summary>Replaces the snapshot in force at once. Its levels add to those of the parameters, so it never undoes a mute.</summary>
    public void Apply(AudioMixerSnapshot snapshot)
    {
        foreach (var group in _groups.Values)
            group.SnapshotLevel = snapshot.GroupLevels.GetValueOrDefault(group.Name);
    }
}
