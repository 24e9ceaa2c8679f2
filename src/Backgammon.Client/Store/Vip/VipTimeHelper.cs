namespace Backgammon.Client.Store.Vip;

/// <summary>Turns a VIP period into a number of days, weeks, months or years.</summary>
public static class VipTimeHelper
{
    public const int DaysInWeek = 7;
    public const int DaysInMonth = 30;
    public const int DaysInYear = 365;

    private const double Epsilon = 1e-6;

    private static readonly (TimeUnit Unit, int Days)[] LongUnits =
        [(TimeUnit.Year, DaysInYear), (TimeUnit.Month, DaysInMonth), (TimeUnit.Week, DaysInWeek)];

    public enum TimeUnit
    {
        Day,
        Week,
        Month,
        Year,
    }

    /// <summary>In the longest unit that gives a whole number, or else to the nearest day.</summary>
    public static TimeResult GetVipTime(long seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        foreach (var (unit, days) in LongUnits)
        {
            if (IsIntegral((double)seconds / (days * TimeSpan.SecondsPerDay), out var count))
                return new TimeResult(count, unit);
        }

        return GetVipTimeAsDay(seconds);
    }

    public static TimeResult GetVipTimeAsDay(long seconds) => new(Math.Round((double)seconds / TimeSpan.SecondsPerDay), TimeUnit.Day);

    private static bool IsIntegral(double value, out double integral) => Math.Abs(value - (integral = Math.Round(value))) < Epsilon;

    /// <summary>A period as a count of one unit.</summary>
    public readonly record struct TimeResult(double Value, TimeUnit Unit);
}
