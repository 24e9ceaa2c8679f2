using SkiaSharp;

namespace Backgammon.Engine.Platform;

/// <summary>A reminder that is due <paramref name="Delay"/> after it was scheduled.</summary>
public sealed record LocalNotification(TimeSpan Delay, string Title, string Message, string? SmallIcon = null, SKColor? IconColor = null);
