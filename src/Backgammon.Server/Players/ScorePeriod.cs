namespace Backgammon.Server.Players;

/// <summary>The stretch of time, in UTC, over which a leaderboard counts.</summary>
public readonly record struct ScorePeriod(DateTimeOffset Start, DateTimeOffset End)
{
    private const int DaysInWeek = 7;

    public static ScorePeriod Daily(DateTimeOffset now) => new(Midnight(now), Midnight(now).AddDays(1));

    /// <summary>The Persian week, from Saturday.</summary>
    public static ScorePeriod Weekly(DateTimeOffset now)
    {
        var start = Midnight(now).AddDays(-((now.UtcDateTime.DayOfWeek - DayOfWeek.Saturday + DaysInWeek) % DaysInWeek));
        return new(start, start.AddDays(DaysInWeek));
    }

    /// <summary>The calendar month.</summary>
    public static ScorePeriod Vip(DateTimeOffset now)
    {
        var start = Midnight(now).AddDays(1 - now.UtcDateTime.Day);
        return new(start, start.AddMonths(1));
    }

    private static DateTimeOffset Midnight(DateTimeOffset now) => new(now.UtcDateTime.Date, TimeSpan.Zero);
}
