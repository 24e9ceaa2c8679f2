/*
 * Forwards to the app entered in the current execution context, so a message written outside any
 * app is dropped without an error.
 */
namespace Backgammon.Engine.Core;

/// <summary>Writes to the running app's log.</summary>
public static class Log
{
    private static AppLog? Target => GameApp.CurrentOrNull?.Log;

    public static void Info(string message) => Target?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Target?.Write(LogLevel.Warning, message);

    /// <summary>
    /// Without an app, the null check skips the costly stack capture too.
    /// </summary>
    public static void Error(string message) => Target?.Write(LogLevel.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Target?.Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());
}
