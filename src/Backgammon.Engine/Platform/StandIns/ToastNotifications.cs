namespace Backgammon.Engine.Platform.StandIns;

/// <summary>Shows reminders as toasts when they fall due while the game is still open.</summary>
public sealed class ToastNotifications(TimeProvider time, PlatformNotices notices) : ILocalNotifications
{
    private readonly PriorityQueue<LocalNotification, DateTimeOffset> _pending = new();
    private bool _permitted;

    public void RequestPermission() => _permitted = true;

    public void Schedule(LocalNotification notification) => _pending.Enqueue(notification, time.GetUtcNow() + notification.Delay);

    public void CancelAll() => _pending.Clear();

    /// <summary>Called by the host between frames.</summary>
    public void DeliverDue()
    {
        while (_permitted && _pending.TryPeek(out var next, out var due) && due <= time.GetUtcNow())
        {
            _pending.Dequeue();
            notices.Raise(new PlatformNotice(PlatformNoticeKind.Notification, $"{next.Title}\n{next.Message}"));
        }
    }
}
