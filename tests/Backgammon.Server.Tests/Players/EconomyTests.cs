/*
 * Checks that coins and goods stay consistent: what the ledger books, what a shop purchase charges
 * and hands over, and whether the configured prices let a newcomer get on. The tests call Ledger,
 * Inventory and Database on the server directly instead of sending commands. A client is used only
 * to read the account or the player record of a login.
 */
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Player;
using Backgammon.Server.Players;
using Backgammon.Server.Storage;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Players;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the bookings
    /// of another.
    /// </summary>
    private readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheLedgerNeverOverdrawsOverflowsOrPaysAOneOffTwice()
    {
        var (sara, ledger) = (_rig.NewPlayer(coins: 100), _rig.Get<Ledger>());

        Assert.False(ledger.TryBook(sara.Id, -101, "fee"));
        Assert.True(ledger.TryBook(sara.Id, -100, "fee"));
        Assert.True(ledger.TryBook(sara.Id, 50, "gift", once: true));
        Assert.False(ledger.TryBook(sara.Id, 50, "gift", once: true));
        Assert.Equal(50, sara.Account.Coin);

        ledger.TryBook(sara.Id, int.MaxValue, "jackpot");
        // The balance was 50, so the full amount would overflow an int; it stops at the maximum.
        Assert.Equal(int.MaxValue, sara.Account.Coin);
        // The ledger must record what was really added, int.MaxValue - 50, and also the starting
        // coins, or its sum would differ from the balance.
        Assert.Equal(int.MaxValue, _rig.Get<Database>().Scalar($"SELECT sum(amount) FROM ledger WHERE account = {sara.Id}"));
    }

    [Fact]
    public void BookingsInOneTransactionStandOrFallTogether()
    {
        var (rich, poor, ledger) = (_rig.NewPlayer(coins: 500), _rig.NewPlayer(coins: 5), _rig.Get<Ledger>());
        var database = _rig.Get<Database>();

        // The first booking succeeds and the second returns false, which must undo the first as
        // well.
        Assert.False(database.TryTransaction(() => ledger.TryBook(rich.Id, -100, "fee") && ledger.TryBook(poor.Id, -100, "fee")));
        // A booking for an account that does not exist throws instead of returning false, and the
        // exception too must undo the fee booked before it.
        Assert.Throws<KeyNotFoundException>(() => database.Transaction(() =>
        {
            ledger.TryBook(rich.Id, -100, "fee");
            ledger.TryBook(playerId: 1, 100, "prize");
        }));

        Assert.Equal((500, 5), (rich.Account.Coin, poor.Account.Coin));
    }

    [Theory]
    [InlineData(ItemType.Avatar, 6, PurchaseResult.Bought)]
    [InlineData(ItemType.Avatar, 0, PurchaseResult.AlreadyHas)]
    [InlineData(ItemType.Avatar, 36, PurchaseResult.NoSuchItem)]
    [InlineData(ItemType.CardPack, -1, PurchaseResult.NoSuchItem)]
    [InlineData(ItemType.CardPack, 5, PurchaseResult.NotEnoughCoin)]
    [InlineData(ItemType.MessagePack, 2, PurchaseResult.Bought)]
    public void AnItemIsChargedAtMostOnceAndOnlyIfHandedOver(ItemType type, int item, PurchaseResult expected)
    {
        var (sara, inventory) = (_rig.NewPlayer(coins: 1000), _rig.Get<Inventory>());

        Assert.Equal(expected, inventory.Buy(sara.Id, type, item));
        // The second attempt may not cost anything, whatever the first one gave; the sum spent is
        // checked below.
        inventory.Buy(sara.Id, type, item);

        Assert.Equal(expected is PurchaseResult.Bought or PurchaseResult.AlreadyHas, inventory.Has(sara.Id, type, item));
        // An item the player has from the start, such as avatar 0, counts as owned but costs
        // nothing.
        Assert.Equal(expected == PurchaseResult.Bought ? inventory.PriceOf(type, item) : 0, 1000 - sara.Account.Coin);
    }

    [Fact]
    public void ARentalIsInThePlayerRecordUntilItRunsOut()
    {
        var sara = _rig.NewPlayer();
        _rig.Get<Inventory>().Buy(sara.Id, ItemType.EmojiPack, 1);

        sara.LogIn();
        // PlayerData is a copy from the last login, hence the new login before each look at it.
        var pack = Assert.Single(sara.PlayerData.GetArray(PlayerKeys.PlayerEmojiePacks).Objects);
        // Moves the clock to the very second of the end, at which the pack must already be gone.
        _rig.Skip(DateTimeOffset.FromUnixTimeSeconds(pack.GetLong(PlayerKeys.EndOfTime)) - ServerRig.Start);
        sara.LogIn();

        Assert.Empty(sara.PlayerData.GetArray(PlayerKeys.PlayerEmojiePacks));
    }

    [Fact]
    public void ANewcomerCanReachEveryTierInAnEveningWithoutAWin()
    {
        var tiers = _rig.Settings.Leagues.OrderBy(tier => tier.Entry).ToList();
        var (rewards, videos) = (_rig.Settings.Rewards, _rig.Settings.Videos);
        // Assumes a loss in every match: one fee per tier, and the rest of the matches needed for
        // the top tier played in the cheapest. With 3 tiers and a limit of 10, the two lower tiers
        // give 2 matches, so 10 - 3 + 1 = 8 more are needed.
        var losingFees = tiers.Sum(tier => tier.Entry) + (tiers[^1].LimitMatchCount - tiers.Count + 1) * tiers[0].Entry;

        Assert.True(tiers[0].LimitMatchCount == 0 && tiers[0].Entry < rewards.StartingCoins);
        // The income side counts no winnings: starting coins, one daily reward and the full number
        // of videos.
        Assert.True(losingFees <= rewards.StartingCoins + rewards.Daily + videos.Limit * videos.Reward);
        Assert.True(videos.Reward >= tiers[0].Entry && videos.PeriodHours <= 1, "With no coins, a video must soon buy a match.");
    }
}
