using System.Diagnostics;
using System.Runtime.InteropServices;
using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds;

/// <summary>One file: what is played, in how much of a room, and how loud it ends up.</summary>
internal sealed record Recipe(string Name, Action<Track> Play, double Room = 0.06, double Lufs = Recipe.Normal)
{
    public const double Soft = -27;
    public const double Normal = -23;
    public const double Festive = -19;

    private const double PeakCeilingDecibels = -3;

    /// <summary>Music is levelled by its whole length and an effect by its loudest moment.</summary>
    public bool IsMusic { get; init; }

    /// <summary>The length of a seamless loop; what rings on past it sounds into its start.</summary>
    public double? LoopSeconds { get; init; }

    public string Produce(string folder)
    {
        var track = new Track(seed: Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        Play(track);
        Reverb.Apply(track, Room, decaySeconds: 0.3 + 6 * Room);
        if (LoopSeconds is { } seconds)
            track.Wrap(seconds);
        else
            track.TrimTail();

        var loudness = IsMusic ? Loudness.Average(track) : Loudness.Loudest(track);
        var gain = Math.Min(Lufs - loudness, PeakCeilingDecibels - track.PeakDecibels);
        track.Amplify(gain);
        Encode(track, Path.Combine(folder, Name + ".ogg"));
        return FormattableString.Invariant($"{Name,-16} {loudness + gain:F1} LUFS, peak {track.PeakDecibels:F1} dB");
    }

    private void Encode(Track track, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string[] arguments =
        [
            "-v", "error", "-y", "-f", "f32le", "-ar", $"{Wave.Rate}", "-ac", "2", "-i", "-",
            "-c:a", "libvorbis", "-q:a", IsMusic ? "1" : "4", "-bitexact", path,
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (var input = ffmpeg.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(track.Frames));
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {path}.");
    }
}
