using Microsoft.Extensions.Logging;

namespace Backgammon.Server.Core;

/// <summary>The server's log. Parameters of requests are never written to it, since they may hold passwords.</summary>
public sealed class ServerLog(Action<LogLevel, string> write)
{
    public void Info(string message) => write(LogLevel.Information, message);

    /// <summary>A client did something wrong.</summary>
    public void Warn(string message) => write(LogLevel.Warning, message);

    /// <summary>Runs work whose failure must not disturb anyone else. False if it threw.</summary>
    public bool Guard(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            write(LogLevel.Error, $"{what} failed: {error}");
            return false;
        }
    }
}
