/*
 * Runs nine ways of drawing through two fresh generators each and expects different results, since
 * a draw that came from a fixed seed would repeat itself.
 */
using Backgammon.Server.Core;

namespace Backgammon.Server.Tests.Core;

public sealed class CryptoRandomTests
{
    [Fact]
    public void NoWayOfDrawingFallsBackOnTheSeed()
    {
        Func<Random, object>[] draws =
        [
            random => random.Next(), random => random.Next(6), random => random.Next(1, 7), random => random.NextDouble(),
            random => random.NextInt64(), random => random.NextSingle(), random => random.GetString("ABCD", 4),
            random => random.GetString("ABC", 4), random => random.GetHexString(4),
        ];
        // Repeat hands the same instance to all 40 draws, enough that even Next(6) can't plausibly
        // match by chance.
        static string Run(Func<Random, object> draw) => string.Join(' ', Enumerable.Repeat(new CryptoRandom(), 40).Select(draw));

        Assert.All(draws, draw => Assert.NotEqual(Run(draw), Run(draw)));
    }
}
