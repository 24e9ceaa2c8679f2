namespace Backgammon.Engine.Core;

/// <summary>One line of the log. Only errors and exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace);
