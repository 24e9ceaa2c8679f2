/*
 * These scenarios check that the menu's rewards are paid once and shown properly: the daily
 * reward, gift codes, the rating gift and the channel gift. A payment shows up in three places,
 * the client's profile, the animated coin counter and the world's account, and the tests compare
 * them at chosen moments. For rating and joining, the player is sent out of the game, so
 * LeaveTheWindowAndReturn plays the trip and the payment is expected on the way back.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Menu.MainMenu.Startup;
using Backgammon.Engine.Localization;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.MainMenu;

public sealed class RewardScenarios
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheDailyRewardPaysOnceAndCountsDown(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 100);

        sara.Click(Texts.DailyReward.Title);
        sara.Photograph("menu-daily-double");
        sara.Click(Texts.DailyReward.Take);
        sara.Wait(0.7);
        // The profile holds the 500 new coins at once, while the counter still shows 100 because
        // the coins are on their way. Two seconds later both agree on 600.
        Assert.Equal((600, 100), (sara.Profile.Coin, sara.ShownCoins));
        sara.Screenshot("menu-daily-coins");
        sara.Wait(2);
        Assert.Equal(600, sara.ShownCoins);

        // Restarting yields another client, so the variable must be replaced before anything else
        // is done with it.
        sara = world.Restart(sara);
        sara.EnterMenu();
        // The next reward is set 1 day, 3 hours, 5 minutes and 9 seconds ahead. Two seconds later
        // the clock must read 03:05:07, so the day is left out of the display.
        sara.Profile.TimeNextDaily = world.Clock.GetUtcNow().ToUnixTimeSeconds() + new TimeSpan(1, 3, 5, 9).TotalSeconds;
        sara.WaitFor(Text.Digits("03:05:07"), seconds: 3);
        Assert.False(sara.Sees(Texts.DailyReward.Title));

        // A time long past makes the client offer the reward again, though the account has already
        // taken it. The claim must be refused, the coins stay at 600 and the offer disappears.
        sara.Profile.TimeNextDaily = 1;
        sara.Click(Texts.DailyReward.Title);
        sara.Click(Texts.DailyReward.Take);
        sara.WaitFor(Texts.Toast.ALREADY_RECEIVED);
        sara.Wait(1);
        Assert.Equal((600, false), (world.AccountOf(sara).Coin, sara.Sees(Texts.DailyReward.Title)));
    }

    [Theory]
    [InlineData(Language.Persian, "این کد را قبلاً استفاده کرده‌ای.")]
    [InlineData(Language.English, "You have already used this code.")]
    public void GiftCodesPayOnceHoweverCloseTogether(Language language, string refusal)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 0);
        void Redeem(string code, Text answer)
        {
            sara.Click(Texts.MainMenu.GiftCode);
            sara.Type(Texts.GiftCode.Field, code);
            sara.Click(Texts.GiftCode.Redeem);
            sara.WaitFor(answer);
        }

        Redeem("nard", Texts.Toast.GIFT_CODE_MSG2.With(1000));
        // The second code follows soon after the first, so its payment must add to 1000 and not
        // overwrite it: 1000 + 300 = 1300.
        sara.Wait(1.2);
        Redeem("yalda", Texts.Toast.GIFT_CODE_MSG1.With(300));
        Assert.Equal(1300, sara.Profile.Coin);
        // The profile is right immediately, but the counter needs this time to catch up. The codes
        // must also have brought VIP time.
        sara.Wait(5);
        Assert.Equal((1300, true), (sara.ShownCoins, sara.Sees(Texts.MainMenu.VIP_HEADER_ACTIVE)));

        Redeem("nard", refusal);
        sara.Photograph("menu-gift-code");
        Assert.Equal(1300, world.AccountOf(sara).Coin);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void RatingIsAskedForOnceAndPaidOnReturn(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 0, account => account with { MatchCount = 1 });
        // With the key deleted, only the number of matches decides: one match opens nothing, two
        // open the rating dialog.
        sara.Platform.Preferences.DeleteKey(StartupSequence.RatingOffered);
        sara.ReturnToMenu();
        Assert.False(sara.HasDialog);

        sara.Profile.MatchCount = 2;
        sara.ReturnToMenu();
        sara.Photograph("menu-rate");
        sara.Click(Texts.MainMenu.RATE_GOOD);
        sara.Photograph("menu-rate-stars");
        sara.Click(Texts.MainMenu.YES);
        Assert.Equal("com.android.vending", Assert.Single(sara.Platform.Intents).Package);

        sara.LeaveTheWindowAndReturn();
        sara.Photograph("menu-gift");
        // A second trip out of the window must neither pay again nor show an error, so the total
        // stays at 500.
        sara.LeaveTheWindowAndReturn();
        Assert.False(sara.Sees(Texts.MainMenu.RATE_GIFT_ERROR));
        sara.ReturnToMenu();
        Assert.Equal((500, 500, false), (sara.ShownCoins, world.AccountOf(sara).Coin, sara.HasDialog));
    }

    [Fact]
    public void AVideoDoublesTheDailyRewardThatTheOfferLeavesUnnamed()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 0);

        sara.Click(Texts.DailyReward.Title);
        sara.Wait(0.5);
        // The offer may not contain any coin amount, so the player isn't told the sum beforehand.
        Assert.Empty(sara.Find<DoubleRewardDialog>().Descendants().OfType<CoinAmount>());
        sara.Click(Texts.DailyReward.Double);

        // The plain reward is 500, so the counter has to reach 1000 after the video.
        sara.WaitUntil(() => sara.ShownCoins == 1000);
    }

    [Fact]
    public void JoiningTheChannelIsPaidOnceOnReturnAndTheButtonThenGoes()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 0);
        var offer = Texts.MainMenu.JOIN_TELEGRAM_REWARD.With(500);
        // Coming back to the window without having pressed the offer must pay nothing. Only the
        // same trip after the click earns the 500.
        sara.LeaveTheWindowAndReturn();
        Assert.Equal(0, sara.Profile.Coin);

        sara.Click(offer);
        sara.LeaveTheWindowAndReturn();
        sara.Click(Texts.Common.Ok);
        sara.Wait(1);

        Assert.Equal((500, 500, false), (sara.Profile.Coin, world.AccountOf(sara).Coin, sara.HasDialog));
        Assert.Single(sara.Platform.Intents);
        Assert.False(sara.Sees(offer));
        // The offer must stay away in a restarted client too, so having joined can't be remembered
        // only by the running one.
        Assert.False(world.Restart(sara).Sees(offer));
    }

    [Fact]
    public void BelowTheLevelTheChannelOfferIsNotShown()
    {
        // The minimum of 5 lies above the level of a fresh account, which is enough to hide the
        // offer.
        using var world = new World(settings: """{ "interface": { "channelMinLevel": 5 } }""");
        var sara = world.SignUp("Sara");

        Assert.False(sara.Sees(Texts.MainMenu.JOIN_TELEGRAM_REWARD.With(500)));
    }
}
