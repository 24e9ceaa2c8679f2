/*
 * Describes the effects for coins, scores and results as recipes that Recipe.Produce plays,
 * reverberates and levels. Short cues are written inline, while the two longer ones have their own
 * methods, handed over as delegates and run only when their recipe is produced. Any randomness
 * comes from the track, so the same code and name give the same take.
 */
using Backgammon.Sounds.Instruments;
using Backgammon.Sounds.Music;
using Backgammon.Sounds.Signal;

namespace Backgammon.Sounds.Effects;

/// <summary>Coins, counters, wins and losses.</summary>
internal static class RewardSounds
{
    private const double Hall = 0.22;

    public static IEnumerable<Recipe> All =>
    [
        // The counters start their sound again at every step, so these two are short and quiet.
        new("scoreAdd", track => track.Add(0, Percussion.Block(Mode.Mahur[14])), Lufs: -33),
        new("coinAdd", track => track.Add(0, Percussion.Coin(2350, ring: 0.04)), Lufs: -32),
        new("coinLow", track => track.Coins(0, 5, 0.35), Lufs: -25),
        new("coinMass", track => track.Coins(0, 30, 1.2)),
        new("coinLose", track => track.Coins(0, 4, 0.25, 0.4).Bells(0, 0.09, 9, 7, 4), Lufs: -24),
        new("buyCoin", track => track.Knock(0, 1, 0.6).Coins(0.04, 8, 0.4)),
        new("buyThings", track => track.Coins(0, 4, 0.16, 0.5).Bells(0.12, 0.09, 11, 14), Room: 0.15, -22),
        new("moneyBonus", track => track.Coins(0, 16, 0.8, 0.4).Bells(0, 0.08, 7, 9, 11, 14), Room: 0.15, -21),
        new("winRound", track => track.Run(0, 0.1, Mode.Mahur, 0, 2, 4, 7).Thud(0.3, 1, 0.4).Bells(0.3, 0, 14), Hall, -20),
        new("loseRound", track => track.Run(0, 0.2, Mode.Nava, 2, 1, -3), Hall),
        new("victory", track => track.Run(0, 0.06, Mode.Mahur, 0, 2, 4, 7, 9, 11, 14).Glitter(0.36, 12, 0.8, 0.25), Hall, -20),
        new("winGame", Fanfare, Hall, Recipe.Festive),
        new("loseGame", track => track.Run(0, 0.24, Mode.Esfahan, 4, 3, 2, 1).Run(1.1, 0.05, Mode.Esfahan, -7, -3, 0), Hall, -22),
        new("cheer", Applause, Hall),
    ];

    /// <summary>
    /// Times are absolute, so the layers must be moved together: the thud at 0.33 falls three steps
    /// of 0.11 into the first run, and the one at 0.99 lands with the closing run.
    /// </summary>
    private static void Fanfare(Track track) => track
        .Run(0, 0.11, Mode.Mahur, 0, 2, 4, 7)
        .Run(0.55, 0.11, Mode.Mahur, 5, 7, 8)
        .Run(0.99, 0.018, Mode.Mahur, -7, 0, 4, 7, 9, 14)
        .Thud(0, 1, 0.5)
        .Thud(0.33, 1, 0.4)
        .Thud(0.99, 0.9, 0.8)
        .Glitter(1.05, 14, 1, 0.25);

    private static void Applause(Track track)
    {
        for (var clap = 0; clap < 220; clap++)
        {
            // The exponent above 1 crowds the claps towards the start: a draw of 0.5 lands at
            // about 0.97 seconds, not 1.2.
            var at = 2.4 * Math.Pow(track.Random.NextDouble(), 1.3);
            var hertz = track.Between(800, 2200);
            // The first line rises from 0.3 and the second falls from 1; they cross near 0.21
            // seconds at about 0.92. At the latest time, 2.4, the level is still positive, about
            // 0.08.
            var level = Math.Min(0.3 + 3 * at, 1 - at / 2.6);
            track.Add(at, Wave.Noise(track.Random, 0.025, hertz, hertz, peakAt: 0.03), level, track.Between(-1, 1));
        }
    }
}
