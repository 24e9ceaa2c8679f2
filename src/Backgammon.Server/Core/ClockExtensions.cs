namespace Backgammon.Server.Core;

/// <summary>The clock in the units that the wire and the database use.</summary>
public static class ClockExtensions
{
    public static long UnixSeconds(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();

    public static long UnixMilliseconds(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
