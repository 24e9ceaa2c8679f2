using Backgammon.Engine.Core;

namespace Backgammon.Desktop.Services;

/// <summary>Shows exceptions in the terminal, and the whole log when BACKGAMMON_LOG is set.</summary>
internal static class ConsoleLog
{
    public static void Attach(AppLog log)
    {
        var showsAll = Environment.GetEnvironmentVariable("BACKGAMMON_LOG") is { Length: > 0 };
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                Console.Error.WriteLine(entry.StackTrace.Length > 0 ? entry.StackTrace : entry.Message);
            else if (showsAll)
                Console.WriteLine(entry.Message);
        };
    }
}
