/*
 * Rates both players from their ratings before the game, so neither new rating feeds into the
 * other.
 */
namespace Backgammon.Rules.Bots.Search;

/// <summary>The Elo ratings of two players after a game.</summary>
public static class Score
{
    private const double SettledK = 15;
    private const double NewcomerExtraK = 85;
    private const double SettlingPerGame = 0.1;
    private const double RatingPerTenfoldOdds = 400;

    /// <summary>
    /// K falls from 100 at no games towards 15; after 10 games it is about 46.
    /// </summary>
    public static double GetK(int games) => NewcomerExtraK * Math.Exp(-SettlingPerGame * games) + SettledK;

    /// <summary>The expected score of the player rated <paramref name="r2"/>.</summary>
    public static double Probability(double r1, double r2) => 1 / (Math.Pow(10, (r1 - r2) / RatingPerTenfoldOdds) + 1);

    public static (int Black, int White) NewScore(double blackScr, double whiteScr, int blackGames, int whiteGames, bool blackWon) =>
        (Rate(blackScr, whiteScr, blackGames, blackWon), Rate(whiteScr, blackScr, whiteGames, !blackWon));

    /// <summary>
    /// The player's own rating goes second because Probability scores its second argument. At 1500
    /// each with no games played, the winner gets 1500 + 100 * (1 - 0.5) = 1550.
    /// </summary>
    private static int Rate(double own, double other, int games, bool won) =>
        (int)Math.Round(own + GetK(games) * ((won ? 1 : 0) - Probability(other, own)), MidpointRounding.ToEven);
}
