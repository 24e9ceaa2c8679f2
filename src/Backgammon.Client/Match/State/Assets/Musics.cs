using Backgammon.Engine.Audio;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>The match's music by id: "back_" and a number from 1 to the count.</summary>
public sealed class Musics(AudioSystem audio)
{
    private static readonly string[] Ids = ["back_1", "back_2"];

    public AudioClip? this[string id] => Ids.Contains(id) ? audio.Clip("music/" + id) : null;

    public int GetListCount() => Ids.Length;
}
