namespace Backgammon.Engine.Core;

/// <summary>One app's log. Any thread may write, and listeners are called on that thread.</summary>
public sealed class AppLog
{
    public event Action<LogEntry>? Written;

    /// <summary>Every message passes through this before a listener sees it: the one place where secrets are masked.</summary>
    public Func<string, string> Mask { get; set; } = message => message;

    /// <summary>While off, only exceptions are written.</summary>
    public bool IsEnabled { get; set; } = true;

    public void Write(LogLevel level, string message, string stackTrace = "")
    {
        if (IsEnabled || level == LogLevel.Exception)
            Written?.Invoke(new LogEntry(level, Mask(message), Mask(stackTrace)));
    }
}
