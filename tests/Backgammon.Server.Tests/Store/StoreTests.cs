/*
 * Drives the store's commands through scripted clients and compares the answers with the account
 * on the server. Each test builds its own rig, as some need settings of their own, and disposing
 * it fails the test if the server logged an error.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Store;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Store;

/// <summary>What the store gives, and refuses, whatever a client claims.</summary>
public sealed class StoreTests
{
    [Fact]
    public void VideosPayUpToTheLimitOfAPeriod()
    {
        using var rig = new ServerRig("""{ "videos": { "limit": 2 } }""");
        var sara = rig.NewPlayer(coins: 0);
        // The client claims 999 coins each time, yet the totals below rise by 200 a video.
        ParamObject Watch(int type = 0) =>
            sara.Ask(RewardCommands.GiveAdReward, new() { [RewardKeys.AdRewardType] = type, [AdRewardKeys.AddedCoin] = 999 });

        // A video for a double score counts towards the same limit.
        Assert.True(Watch((int)WhichOne.DailyReward).GetBool(AdRewardKeys.GenericError));
        // Uses up one of the two views but adds no coins, which is why the next answer is 200 and
        // not 400.
        Assert.False(Watch((int)WhichOne.SpecialGameplay).GetBool(AdRewardKeys.GenericError));
        Assert.Equal(200, Watch().GetInt(AdRewardKeys.PlayerCoin));
        Assert.True(Watch().GetBool(AdRewardKeys.GenericError));
        Assert.True(Watch((int)WhichOne.SpecialGameplay).GetBool(AdRewardKeys.GenericError));
        Assert.Equal(200, sara.Account.Coin);

        // Just over a day, enough for a new period to begin.
        rig.Skip(TimeSpan.FromHours(24.01));
        sara.LogIn();
        // The calls run in order: 200 + 200 = 400, then 600, so both views are available again.
        Assert.Equal([400, 600], new[] { Watch(), Watch() }.Select(answer => answer.GetInt(AdRewardKeys.PlayerCoin)));
    }

    [Fact]
    public void TheFreePeriodNeedsItsKeyAndItsMatchesAndComesOnce()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();
        bool Claim(string key) =>
            sara.AskJson<ConsumeBonusResponse>(MarketBonusCommands.ExtCmd, MarketBonusCommands.ConsumeBonusCmd, key)!.Success;
        var afterMatches = rig.Settings.Rewards.FreeVipAfterMatches;

        // One match short, so even the right key is refused.
        sara.Edit(account => account with { MatchCount = afterMatches - 1 });
        Assert.False(Claim("1"));
        Assert.False(sara.Account.IsVip);
        sara.Edit(account => account with { MatchCount = afterMatches });
        // The wrong key neither succeeds nor uses up the claim; the right one works once.
        Assert.Equal([false, true, false], new[] { Claim("2"), Claim("1"), Claim("1") });
        Assert.Equal(rig.Settings.Store.FreeVipSeconds, sara.Account.VipEnd - sara.Account.VipStart);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(99)]
    public void ABoardThatIsNotOwnedIsNotWorn(int code)
    {
        using var rig = new ServerRig();

        var answer = rig.NewPlayer().Ask(StoreCommands.ChangeCardPack, new() { [PlayerKeys.CardPackCode] = code });

        // The answer carries 0 in place of the code asked for.
        Assert.Equal(0, answer[PlayerKeys.CardPackCode].Raw);
    }

    /// <summary>
    /// The notice has id 4: a login that reports 3 still gets it, one that reports 4 does not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ANoticeIsSentUntilTheLoginSaysItWasSeen(int lastSeen, bool isSent)
    {
        using var rig = new ServerRig("""
            { "store": { "notice": { "id": 4, "title": { "fa": "a", "en": "b" }, "description": { "fa": "c", "en": "d" } } } }
            """);
        var sara = rig.NewPlayer();

        // NewPlayer has logged in once already; this second login is the one that reports the last
        // notice seen.
        sara.LogIn(new() { [LoginKeys.AnnId] = lastSeen });

        Assert.Equal(isSent, sara.StaticData.ContainsKey(StaticDataKeys.Announcement));
    }
}
