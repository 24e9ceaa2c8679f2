namespace Backgammon.Engine.Platform;

/// <summary>Facts about the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same between runs of one profile, and differs between profiles.</summary>
    string Id { get; }

    string Name { get; }

    string Model { get; }

    string OperatingSystem { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The two-letter code of the system's language, such as "fa".</summary>
    string SystemLanguage { get; }
}
