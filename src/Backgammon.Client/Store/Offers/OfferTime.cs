/*
 * Works out the seconds an offer has left by server time, and words them in at most two units.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Store.Offers;

/// <summary>The time that an offer has left, and its wording.</summary>
public static class OfferTime
{
    /// <summary>
    /// With a timeout of 100 and 30,500 ms since ServerTimeMilliSec, 30 whole seconds come off and
    /// 70 remain; an expired offer gives zero or less.
    /// </summary>
    public static long SecondsLeft(this OfferInfo offer) =>
        offer.OfferTimeout - (Statics.ServerNowMilliSec() - Statics.ServerTimeMilliSec) / 1000;

    /// <summary>
    /// 3,661 seconds is worded as 1 hour and 1 minute; the last second is dropped.
    /// </summary>
    public static Text Words(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } left => Texts.Offers.DaysAndHours.With(left.Days, left.Hours),
        { Hours: > 0 } left => Texts.Offers.HoursAndMinutes.With(left.Hours, left.Minutes),
        { Minutes: > 0 } left => Texts.Offers.MinutesAndSeconds.With(left.Minutes, left.Seconds),
        _ => Texts.Offers.Seconds.With(seconds),
    };
}
