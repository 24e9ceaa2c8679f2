/*
 * Describes a device by fixed names and by an id, time zone and language that a test can set; each
 * new device gets its own random id.
 */
using Backgammon.Engine.Platform;

namespace Backgammon.Testing.Platform;

/// <summary>A device whose facts a test chooses.</summary>
public sealed class TestDevice : IDevice
{
    /// <summary>
    /// Built by hand with a constant offset of 3:30, so it doesn't depend on the machine's time
    /// zone data.
    /// </summary>
    public static readonly TimeZoneInfo Tehran = TimeZoneInfo.CreateCustomTimeZone("Asia/Tehran", new TimeSpan(3, 30, 0), "Tehran", "IRST");

    public string Id { get; set; } = Guid.NewGuid().ToString("N");

    public string Name => "Test machine";

    public string Model => "Test model";

    public string OperatingSystem => "Test system";

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public string SystemLanguage { get; set; } = "en";
}
