/*
 * Checks how VIP time is claimed, shown, lost and announced. Most tests edit an account on the
 * server side, act through the client's dialogs, and then compare the two ends. Locks stands in
 * for a screen that depends on VIP, and FlakyBonus for a bonus service whose grants do not
 * succeed, so both the spread of a change and the handling of a failure can be observed.
 * PlayedForTheFreePeriod is the edit that makes an account eligible for the offer.
 */
using System.Text.Json;
using Backgammon.Client;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Input;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Store;
using Backgammon.Server.Players;
using Backgammon.Testing.Worlds;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Scenarios.Store;

/// <summary>The VIP dialog and the free period.</summary>
public sealed class VipScenarios
{
    [Fact]
    public void TheFreePeriodUnlocksAtOnceCountsDownEndsAndComesOnlyOnce()
    {
        using var world = new World(settings: """{ "store": { "freeVipSeconds": 20 } }""");
        var sara = world.SignUp("Sara", edit: world.PlayedForTheFreePeriod);
        var locks = new Locks(sara.Profile);
        // Has to be registered before the claim, since IsOpen changes only when CheckVip is called
        // on it.
        sara.Get<OpenScreens>().Register(locks, sara.App.Lifetime);

        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Click(Texts.VIP.ClaimFree);
        sara.WaitFor(Texts.VIP.Active);
        Assert.True(locks.IsOpen && world.AccountOf(sara).IsVip);

        // Of the 20 seconds granted, 10 are left when this text shows, so the period must be over
        // within the 10.1 seconds allowed next.
        sara.WaitFor(Texts.Dynamics.LB_TIME4.With(0, 0, 0, 10));
        sara.WaitFor(Texts.VIP.Inactive, seconds: 10.1);
        // The lock must close again by itself, and the dialog must not offer a second free period.
        Assert.False(locks.IsOpen || sara.Sees(Texts.VIP.ClaimFree));

        // The restarted client takes the old one's place, which shows that the used offer is
        // remembered beyond one run.
        sara = world.Restart(sara);
        sara.EnterMenu();
        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Wait(1);
        Assert.False(sara.Sees(Texts.VIP.ClaimFree));
    }

    [Fact]
    public void TheFreePeriodLiftsTheLockOnHostingATable()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", edit: world.PlayedForTheFreePeriod);
        sara.Click(Texts.MainMenu.PrivateTable);
        sara.WaitForScene(Statics.SceneNames.ExclusiveGame);
        sara.Click(Texts.FriendGame.CreateTab);
        sara.WaitFor(Texts.FriendGame.LockTitle);

        sara.Click(Texts.FriendGame.BecomeVip);
        sara.Click(Texts.VIP.ClaimFree);

        // The lock sits on the table page, so that page has to follow a claim made in the dialog
        // without being opened again.
        sara.WaitUntil(() => !sara.Sees(Texts.FriendGame.LockTitle), seconds: 1);
    }

    [Fact]
    public void TheFreePeriodIsOfferedOnlyOnceItsMatchesArePlayed()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Wait(1);
        Assert.False(sara.Sees(Texts.VIP.ClaimFree));

        // As the end of her last match books it on both ends.
        world.Server.Get<Accounts>().Update(sara.Id, world.PlayedForTheFreePeriod);
        sara.Profile.MatchCount = world.AccountOf(sara).MatchCount;
        // The dialog has stayed open since the first check, so the offer must appear in it without
        // a new visit.
        sara.Wait(0.5);
        sara.Click(Texts.VIP.ClaimFree);
        sara.WaitFor(Texts.VIP.Active);
        Assert.True(world.AccountOf(sara).IsVip);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrantThatEndsInAnErrorLeavesTheControlsAsTheyAreWhileARefusalSaysSo(bool throws)
    {
        // Kept in a variable so that the attempts made through both dialogs can be counted at the
        // end.
        var bonus = new FlakyBonus(throws);
        using var world = new World { Install = services => services.AddSingleton<IMarketBonusAPI>(bonus) };
        var sara = world.SignUp("Sara", edit: world.PlayedForTheFreePeriod);
        sara.Get<CustomSceneManager>().OpenDialog(sara.Get<MarketBonusPanelView.Factory>().Create());
        // The service offers 7200 seconds, which the dialog shows as 2 hours.
        sara.WaitFor(Texts.MainMenu.MARKET_BONUS.With(Texts.Dynamics.TIMER_H.With(2)));

        sara.Click(Texts.VIP.Activate);
        sara.Wait(0.5);
        Assert.Equal(!throws, sara.Sees(Texts.Toast.VIP_ACC_ERROR));
        sara.Wait(3);
        // After a refusal the button can be pressed again; after an exception it stays disabled.
        Assert.Equal(!throws, sara.CanClick(Texts.VIP.Activate));
        sara.Press(Key.Escape);
        sara.Wait(0.5);
        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Click(Texts.VIP.ClaimFree);
        sara.Wait(3);

        // One attempt came from each dialog, hence 2 in both cases, and neither may mark the free
        // period as used.
        Assert.Equal((!throws, 2, false), (sara.CanClick(Texts.VIP.ClaimFree), bonus.Attempts, sara.Profile.UsedFreeWeekend));
    }

    /// <summary>
    /// With 2 days held and 7 added the toast says 7, not 9. With nothing added there must be no
    /// toast, even though the player holds VIP time.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(2, 7, 7)]
    [InlineData(2, 0, null)]
    public void TheToastCountsOnlyTheDaysAdded(int daysHeld, int daysAdded, int? announced)
    {
        const int Day = 86_400;
        using var world = new World();
        var sara = world.SignUp("Sara", edit: account => daysHeld > 0 ? account.WithVipTime(daysHeld * Day) : account);
        world.Server.Get<Accounts>().Update(sara.Id, account => account.WithVipTime(daysAdded * Day));

        // The account was changed on the server alone, and this request gives the client an
        // occasion to learn of it.
        sara.Network.SendRequest(PlayerCommands.GetPlayerCoin);
        sara.Wait(0.5);

        string[] expected = announced is null ? [] : [$"VIP days added: {announced}"];
        // Comparing the whole list makes a repeated toast fail as well as a wrong number.
        Assert.Equal(expected, sara.ShownTexts.Where(text => text.StartsWith("VIP days", StringComparison.Ordinal)));
    }

    private sealed class Locks(PlayerProfile profile) : IVipAware
    {
        public bool IsOpen { get; private set; }

        /// <summary>
        /// Stores the answer instead of asking the profile on reading, so a change that is not
        /// passed on to the registered screens shows up as a stale value.
        /// </summary>
        public void CheckVip() => IsOpen = profile.IsPlayerVip();
    }

    private sealed class FlakyBonus(bool throws) : IMarketBonusAPI
    {
        public int Attempts { get; private set; }

        public Task<MarketBonusDetailResponse> GetMarketBonusDetail(MarketType marketType) =>
            Task.FromResult(new MarketBonusDetailResponse { Success = true, FreeVipTime = 7200 });

        public Task<ConsumeBonusResponse> ConsumeBonus(int keyId)
        {
            // Counted before the outcome is chosen, so that attempts ending in an exception are
            // included.
            Attempts++;
            // The method is not async, so the exception leaves the call itself and not a returned
            // task. The other outcome is a response with its default values, which the scenario
            // expects to be treated as a refusal.
            return throws ? throw new JsonException($"Attempt {Attempts} is garbled.") : Task.FromResult(new ConsumeBonusResponse());
        }
    }
}
