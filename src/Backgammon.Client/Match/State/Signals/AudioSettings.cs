namespace Backgammon.Client.Match.State.Signals;

/// <summary>A sound switch has changed. A state is true while that sound is switched off.</summary>
public readonly record struct AudioSettings(bool MusicState, bool SoundEffectState);
