/*
 * Pins down the words for VIP periods given in seconds and for offers given in days, mainly at the
 * values where the unit changes.
 */
using Backgammon.Client.Store.Offers;
using Backgammon.Client.Store.Shop;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Tests.Store;

/// <summary>How VIP periods and offers are put into words.</summary>
public sealed class PeriodWordingTests
{
    /// <summary>
    /// Days are rounded with halves going to the even number: 129,600 s is 1.5 days and 216,000 s
    /// is 2.5, and both give 2. A week plus one second falls back to days, whereas a year of 365
    /// days still passes with 31 seconds over, but not with 32.
    /// </summary>
    [Theory]
    [InlineData(259_200, "+ 3-day VIP")]
    [InlineData(129_600, "+ 2-day VIP")]
    [InlineData(216_000, "+ 2-day VIP")]
    [InlineData(604_801, "+ 7-day VIP")]
    [InlineData(2_419_200, "+ 4-week VIP")]
    [InlineData(2_592_002, "+ 1-month VIP")]
    [InlineData(31_536_031, "+ 1-year VIP")]
    [InlineData(31_536_032, "+ 365-day VIP")]
    public void APeriodTakesItsLongestWholeUnit(long seconds, string words) => Assert.Equal(words, ShopItem.VipText(seconds).ToString());

    /// <summary>
    /// Ten days split into a week and three days, but 14 stay 14 days, as no rest remains; zero
    /// gives dashes.
    /// </summary>
    [Theory]
    [InlineData(10, "۱ هفته و ۳ روز رایگان")]
    [InlineData(14, "۱۴ روز رایگان")]
    [InlineData(5, "۵ روز رایگان")]
    [InlineData(0, "--------")]
    public void AnOffersDaysAreSplitOnlyWhenThereIsARest(int days, string words) =>
        Assert.Equal(words, OfferItem.VipDaysText(days).In(Locale.Persian));
}
