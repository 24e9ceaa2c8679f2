using Backgammon.Server.Settings;
using Microsoft.Extensions.Logging;

namespace Backgammon.Server.Core;

/// <summary>Everything that a server takes from the world around it.</summary>
public sealed record ServerOptions(ServerSettings Settings, Action<LogLevel, string> Log)
{
    /// <summary>Where the database lives. Without one it lives in memory and ends with the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What is served under /files/.</summary>
    public string FilesFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "served");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new CryptoRandom();

    /// <summary>Passwords are long and random rather than chosen, so a moderate cost is enough. It is paid off the loop.</summary>
    public const int RealPasswordIterations = 20_000;

    public int PasswordIterations { get; init; } = RealPasswordIterations;

    /// <summary>Called on another thread when slow work is done, to wake the loop.</summary>
    public Action Wake { get; init; } = () => { };

    /// <summary>Each turn of the loop first waits for the slow work under way: on a stepped clock, it is done at once.</summary>
    public bool WaitsForSlowWork { get; init; }
}
