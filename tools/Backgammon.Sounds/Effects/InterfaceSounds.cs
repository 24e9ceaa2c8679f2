/*
 * Describes the short interface effects as data: a name, a function that lays sounds onto a track,
 * a room size and a target loudness. Nothing sounds while the list is built; Recipe.Produce later
 * runs each function on a fresh track, adds the room and levels the result. Gains inside a recipe
 * therefore set only the balance between its layers. The name also seeds the track's random
 * numbers, so renaming an effect changes its chance details as well as its file name.
 */
using Backgammon.Sounds.Instruments;
using Backgammon.Sounds.Music;

namespace Backgammon.Sounds.Effects;

/// <summary>Buttons, panels, the start-up animation and the match search.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Produce turns this into a reverb decay of 0.3 + 6 * 0.18 = 1.38 seconds, against 0.66 for
    /// the default room.
    /// </summary>
    private const double Lively = 0.18;

    /// <summary>
    /// A bare third argument is the room and a bare fourth the loudness. The four card variants
    /// come from one formula: card_1 starts its air at 1750 with a board pitch of 1.3, card_4 at
    /// 2500 with 1.6.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("click", track => track.Add(0, Percussion.Block(880)).Add(0, Percussion.Clack(1.2), 0.15), Lufs: Recipe.Soft),
        new("back", track => track.Add(0, Percussion.Block(660)).Add(0.055, Percussion.Block(494), 0.7), Lufs: Recipe.Soft),
        new("tick", track => track.Add(0, Percussion.Block(1320), 0.5).Add(0, Percussion.Clack(1.5), 0.5), Lufs: -30),
        new("slide", track => track.Air(0, 0.28, 500, 1300), Lufs: -29),
        new("whoosh", track => track.Air(0, 0.45, 280, 1700), Lufs: Recipe.Soft),
        new("camera", track => track.Knock(0, 1.9).Air(0.01, 0.07, 2500, 3500, 0.3).Knock(0.09, 1.5, 0.8), Lufs: -25),
        new("login", track => track.Run(0, 0.08, Mode.Mahur, 0, 4, 7), Lively),
        new("joinedPlayer", track => track.Bells(0, 0.1, 7, 11), Lively),
        new("foundPlayer", track => track.Run(0, 0.07, Mode.Mahur, 4, 7, 9, 11).Bells(0.21, 0, 14), Lively, -21),
        new("vs", track => track.Thud(0).Thud(0.16, 0.9, 1.2).Run(0.16, 0.012, Mode.Nava, -7, -3, 0, 4), Lively, Recipe.Festive),
        new("boom", track => track.Thud(0, 0.7).Air(0, 0.8, 400, 90, 0.5, peakAt: 0.02), Room: 0.25, Recipe.Festive),
        new("splashCrown", track => track.Bells(0, 0.05, 11, 14).Glitter(0.1, 7, 0.4, 0.25), Room: 0.25),
        new("splash", track => track.Thud(0, 0.9, 0.6).Run(0, 0.05, Mode.Mahur, -7, -3, 0, 2, 4, 7, 9), Room: 0.25, -21),
        .. Enumerable.Range(1, 4).Select(n => new Recipe(
            $"card_{n}",
            track => track.Air(0, 0.09, 1500 + 250 * n, 3200).Add(0.07, Percussion.Board(1.2 + 0.1 * n), 0.5),
            Lufs: Recipe.Soft)),
        new("collectCards", track => track.Air(0, 0.12, 1500, 3000).Air(0.09, 0.12, 1700, 3200).Air(0.18, 0.16, 2800, 1400), Lufs: -27),
        new("zarnik", track => track.Run(0, 0.06, Mode.Esfahan, 4, 5, 6, 7), Lively),
        new("trumpDust", track => track.Thud(0, 1, 0.6).Air(0, 0.6, 1200, 300, peakAt: 0.05), Lively),
        new("trumpIce", track => track.Knock(0, 2).Glitter(0, 14, 0.35, 0.5), Lively),
        new("trumpFire", track => track.Air(0, 0.7, 160, 900, peakAt: 0.25).Tumble(0.15, 0), Lively),
    ];
}
