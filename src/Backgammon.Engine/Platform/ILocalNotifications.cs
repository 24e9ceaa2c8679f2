namespace Backgammon.Engine.Platform;

/// <summary>Reminders that the device shows later.</summary>
public interface ILocalNotifications
{
    void RequestPermission();

    void Schedule(LocalNotification notification);

    void CancelAll();
}
