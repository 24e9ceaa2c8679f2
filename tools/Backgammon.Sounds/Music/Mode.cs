namespace Backgammon.Sounds.Music;

/// <summary>A Persian mode: its tonic and its seven steps in cents, neutral intervals included.</summary>
internal sealed record Mode(double Tonic, params int[] Cents)
{
    public static readonly Mode Mahur = new(293.66, 0, 200, 400, 500, 700, 900, 1100);
    public static readonly Mode Shur = new(293.66, 0, 140, 300, 500, 700, 800, 1000);
    public static readonly Mode Esfahan = new(261.63, 0, 200, 300, 500, 700, 840, 1080);
    public static readonly Mode Nava = new(293.66, 0, 200, 300, 500, 700, 840, 1000);

    /// <summary>The pitch of a degree: 0 is the tonic, 7 its octave, -3 the fifth below.</summary>
    public double this[int degree]
    {
        get
        {
            var octave = (int)Math.Floor(degree / 7.0);
            return Tonic * Math.Pow(2, octave + Cents[degree - 7 * octave] / 1200.0);
        }
    }
}
