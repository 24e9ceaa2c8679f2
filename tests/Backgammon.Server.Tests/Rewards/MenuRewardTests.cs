/*
 * Checks that the menu's rewards, the daily one, gift codes, rating and joining the channel, are
 * paid no more often than allowed. Each test claims through the client's commands and then repeats
 * the claim. PlayerData changes only with a login, so the tests drop the connection and log in
 * again before they read it.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rewards;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Rewards;

public sealed class MenuRewardTests
{
    /// <summary>
    /// The reward doubles only if the setting allows it and the video was watched; either one alone
    /// pays 500.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1000)]
    [InlineData(true, false, 500)]
    [InlineData(false, true, 500)]
    public void TheDailyRewardIsPaidOnceADay(bool doubling, bool watched, int paid)
    {
        // In this raw string single braces are JSON and double ones insert a value. The words are
        // spelled out because a C# bool would print as True or False, which JSON does not accept.
        using var rig = new ServerRig($$"""{ "rewards": { "dailyDoubledByVideo": {{(doubling ? "true" : "false")}} } }""");
        var sara = rig.NewPlayer(coins: 0);
        ParamObject Ask() =>
            sara.Ask(RewardCommands.GiveDailyReward, new() { [RewardKeys.IsAdWatched] = watched }, RewardCommands.UpdateDailyReward);
        Assert.Equal(0, sara.PlayerData.GetDouble(PlayerKeys.DailyRewardStartTime));

        Assert.Equal(paid, Ask().GetInt(PlayerKeys.Coin));
        // A refused claim is recognised by the missing key.
        Assert.False(Ask().ContainsKey(RewardKeys.IsAdWatched));
        sara.Drop();
        sara.LogIn();
        Assert.Equal(ServerRig.Start.AddHours(12).ToUnixTimeSeconds(), sara.PlayerData.GetDouble(PlayerKeys.DailyRewardStartTime));

        rig.Skip(TimeSpan.FromHours(12));
        // The answer gives the balance, not the amount paid, so a second payment shows as twice
        // the first.
        Assert.Equal(2 * paid, Ask().GetInt(PlayerKeys.Coin));
    }

    [Fact]
    public void AGiftCodeIsPaidOnceAndByTheLevelThatTheServerKnows()
    {
        using var rig = new ServerRig(
            """{ "rewards": { "giftCodes": [{ "code": "Yalda", "coins": 70, "vipSeconds": 60, "minLevel": 2 }] } }""");
        var sara = rig.NewPlayer(coins: 5);
        // Claims level 99 in the request each time; the server must go by the level in the
        // account.
        ParamObject Redeem(string code) =>
            sara.Ask(
                RewardCommands.GiftCode, new() { [RewardKeys.GiftCode] = code, [PlayerKeys.Level] = 99 }, RewardCommands.GiftCodeReward);

        Assert.True(Redeem("Yalda").ContainsKey(RewardKeys.Message));
        sara.Edit(account => account with { Level = 2 });
        Assert.True(Redeem("Nowruz").ContainsKey(RewardKeys.Message));
        // Spaces and letter case do not matter, and the earlier refusal for the low level did not
        // use up the code.
        var paid = Redeem(" yalda ");
        // Another spelling of a used code is still the same code.
        Assert.True(Redeem("YALDA").ContainsKey(RewardKeys.Message));

        Assert.Equal((70, 75), (paid.GetInt(RewardKeys.Gold), sara.Account.Coin));
        Assert.Equal((60, paid.GetInt(PlayerKeys.EndOfSubscription)), (sara.Account.VipEnd - sara.Account.VipStart, sara.Account.VipEnd));
    }

    [Fact]
    public void RatingAndTheChannelArePaidOnce()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer(coins: 0);
        bool Claim() =>
            sara.AskJson<JoinTelegramRewardResponse>(JoinTelegramCommands.ExtCmd, JoinTelegramCommands.ClaimJoinTelegramRewardCommand)!.Success;

        sara.Ask(RewardCommands.GiveGiftForRate, answer: RewardCommands.RateGiftAdded);
        sara.Ask(RewardCommands.GiveGiftForRate, answer: RewardCommands.RateGiftError);
        // Tuple items are evaluated from left to right, so the first claim succeeds and the second
        // fails.
        Assert.Equal((true, false), (Claim(), Claim()));

        sara.Drop();
        sara.LogIn();
        Assert.True(sara.PlayerData.GetFlag(PlayerKeys.RatedInPlayStore));
        // Starting from 0 coins, the balance equals one payment of each reward, which shows that
        // the refused repeats paid nothing.
        Assert.Equal(rig.Settings.Rewards.Rating + rig.Settings.Rewards.JoinChannel, sara.Account.Coin);
    }
}
