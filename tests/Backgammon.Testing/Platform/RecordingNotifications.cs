using Backgammon.Engine.Platform;

namespace Backgammon.Testing.Platform;

/// <summary>Keeps the pending local notifications for a test to read.</summary>
public sealed class RecordingNotifications : ILocalNotifications
{
    public List<LocalNotification> Pending { get; } = [];

    public bool PermissionRequested { get; private set; }

    public void RequestPermission() => PermissionRequested = true;

    public void Schedule(LocalNotification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}
