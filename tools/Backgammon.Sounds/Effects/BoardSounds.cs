/*
 * Lists the match sounds as recipes, each a name with a function that layers gestures and single
 * instrument sounds on a track. The first number of a gesture is its start in seconds, so parts
 * with the same start sound together and later ones follow as echoes or second strikes.
 */
using Backgammon.Sounds.Instruments;
using Backgammon.Sounds.Music;

namespace Backgammon.Sounds.Effects;

/// <summary>Checkers, dice and the other sounds of a running match.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// Builds new recipes on each read. In "hit", a knock and a thud fall together and a weaker
    /// knock follows after 0.07 s; in "stampEnter", the strike at 0.28 s lands just before the 0.3
    /// s of air ends.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("move", track => track.Knock(0)),
        new("moveOut", track => track.Knock(0, 0.85).Add(0.07, Percussion.Clack(1.2), 0.7).Add(0.11, Percussion.Clack(1.3), 0.3)),
        new("hit", track => track.Knock(0, 1.1).Thud(0, 1.4, 0.5).Knock(0.07, 0.9, 0.4)),
        new("shake", track => track.Thud(0).Knock(0.06, 1.1, 0.3).Knock(0.11, 1.25, 0.22).Knock(0.17, 1, 0.14), Lufs: -21),
        new("shakePiece", track => track.Knock(0, 0.62).Knock(0.09, 0.56, 0.8).Knock(0.18, 0.6, 0.4), Lufs: -25),
        new("rollDice", track => track.Tumble(0, -0.3).Tumble(0.045, 0.3)),
        new("splashDice", track => track.Tumble(0, -0.5).Tumble(0.06, 0.5), Room: 0.15),
        new("turnChange", track => track.Bells(0, 0.11, 4, 7), Room: 0.15, Lufs: -25),
        new("hint", track => track.Bells(0, 0.09, 9, 5), Room: 0.15, Lufs: -25),
        new("chime", track => track.Bells(0, 0.06, 7, 9, 11, 14), Room: 0.2, Lufs: -24),
        new("sparkle", track => track.Glitter(0, 11, 0.6), Room: 0.2, Lufs: -29),
        new("ding", track => track.Add(0, Percussion.Bell(Mode.Mahur[14])), Room: 0.2),
        new("stampEnter", track => track.Air(0, 0.3, 300, 1300, 0.35, peakAt: 0.75).Thud(0.28, 1.1).Knock(0.28, 0.7, 0.5), 0.1, -21),
    ];
}
