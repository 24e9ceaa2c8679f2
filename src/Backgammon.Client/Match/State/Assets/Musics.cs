using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>The match's music by id: "back_" and a number from 1 to the count.</summary>
public sealed class Musics(AudioSystem audio)
{
    private static readonly MappingPair<string>[] Pairs = [new("back_1", "music/back_1"), new("back_2", "music/back_2")];

    public AudioClip? this[string id] => Array.Find(Pairs, pair => pair.Id == id) is { } pair ? audio.Clip(pair.Value) : null;

    public int GetListCount() => Pairs.Length;
}
