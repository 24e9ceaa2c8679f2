/*
 * Checks the rules for an account's scores, VIP time and name. The first two tests move the rig's
 * clock forward step by step, so each expected row depends on the rows before it; the name rules
 * need no server and call PlayerNames directly.
 */
using Backgammon.Protocol.Player;
using Backgammon.Server.Players;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Players;

public sealed class AccountTests
{
    [Fact]
    public void EachScoreLapsesWithItsOwnPeriod()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer(vip: true);
        (int, int, int, int) ScoresAfter(int days, int gain)
        {
            rig.Skip(TimeSpan.FromDays(days));
            sara.Edit(account => account.WithScore(gain));
            return (sara.Account.DailyScore, sara.Account.WeeklyScore, sara.Account.VipScore, sara.Account.Score);
        }

        Assert.Equal((10, 10, 10, 10), ScoresAfter(days: 0, gain: 10));
        Assert.Equal((1, 11, 11, 11), ScoresAfter(days: 2, gain: 1));
        // A gain of 0 still applies the lapses. The weekly score ends on day 3, well before seven
        // days have passed since the first gain, so it is not a rolling week.
        Assert.Equal((0, 0, 11, 11), ScoresAfter(days: 1, gain: 0));
        // By day 33 the VIP score has lapsed and does not take the new 5, while the total keeps
        // everything: 10 + 1 + 0 + 5 = 16.
        Assert.Equal((5, 5, 0, 16), ScoresAfter(days: 30, gain: 5));
    }

    [Fact]
    public void VipTimeAddsToARunningPeriodAndRestartsAnEndedOne()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();
        (bool, long, long) VipAfter(int seconds, int added)
        {
            rig.Skip(TimeSpan.FromSeconds(seconds));
            // Without added time the account is left untouched, so an ended period must show in
            // the answer to a plain query.
            if (added > 0)
                sara.Edit(account => account.WithVipTime(added));
            var (balance, zero) = (sara.Ask(PlayerCommands.GetPlayerCoin), ServerRig.Start.ToUnixTimeSeconds());
            return (balance.GetFlag(PlayerKeys.IsVip),
                balance.GetInt(PlayerKeys.StartOfSubscription) - zero, balance.GetInt(PlayerKeys.EndOfSubscription) - zero);
        }

        Assert.Equal((true, 0, 100), VipAfter(seconds: 0, added: 100));
        Assert.Equal((true, 0, 200), VipAfter(seconds: 50, added: 100));
        // The clock stands at 0 + 50 + 150 = 200, exactly the end, which no longer counts as VIP.
        Assert.Equal((false, 0, 200), VipAfter(seconds: 150, added: 0));
        Assert.Equal((true, 300, 310), VipAfter(seconds: 100, added: 10));
    }

    [Theory]
    [InlineData("  Sara \n K ", "Sara K")]
    [InlineData("علی\u200Cرضا", "علی\u200Cرضا")]
    [InlineData("\u202Eevil\0", "evil")]
    [InlineData("1234567890123456789😀 more", "1234567890123456789😀")]
    [InlineData(" \u200C\u200B\t", null)]
    public void NamesAreOneVisibleLineOfBoundedLength(string typed, string? kept) => Assert.Equal(kept, PlayerNames.Clean(typed));
}
