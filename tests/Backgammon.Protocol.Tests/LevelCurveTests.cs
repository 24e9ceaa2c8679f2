/*
 * Checks that `AddXp` spends a gain level by level: 20,949 at level 200 pays 10,000 for 201 and
 * leaves 10,949, one short of 202.
 */
using Backgammon.Protocol.Player;

namespace Backgammon.Protocol.Tests;

public sealed class LevelCurveTests
{
    [Theory]
    [InlineData(1, 0, 49, 1, 49)]
    [InlineData(1, 40, 110, 3, 0)]
    [InlineData(200, 0, 10_000 + 10_949, 201, 10_949)]
    [InlineData(201, 0, 10_950, 202, 0)]
    public void XpCarriesOverIntoTheNextLevels(int level, int xp, int gain, int newLevel, int newXp) =>
        Assert.Equal((newLevel, newXp), LevelCurve.AddXp(level, xp, gain));
}
