using Backgammon.Engine.Storage;

namespace Backgammon.Engine.Platform.StandIns;

/// <summary>Keeps the reminders in the data folder and shows them as toasts. Of those missed between runs, the last is shown.</summary>
public sealed class ToastNotifications : ILocalNotifications
{
    private const string FileName = "reminders.json";

    private readonly TimeProvider _time;
    private readonly PlatformNotices _notices;
    private readonly IDataFolder _folder;
    private readonly List<Reminder> _pending;
    private bool _permitted;

    public ToastNotifications(TimeProvider time, PlatformNotices notices, IDataFolder folder)
    {
        (_time, _notices, _folder) = (time, notices, folder);
        var stored = (folder.ReadJson<Reminder[]>(FileName) ?? []).OrderBy(reminder => reminder.Due).ToLookup(IsDue);
        _pending = [.. stored[true].TakeLast(1), .. stored[false]];
    }

    public void RequestPermission() => _permitted = true;

    public void Schedule(LocalNotification notification)
    {
        _pending.Add(new Reminder(_time.GetUtcNow() + notification.Delay, $"{notification.Title}\n{notification.Message}"));
        Save();
    }

    /// <summary>What is already due is past cancelling, and is shown first.</summary>
    public void CancelAll()
    {
        DeliverDue();
        _pending.Clear();
        Save();
    }

    /// <summary>Called by the host between frames.</summary>
    public void DeliverDue()
    {
        while (_permitted && _pending.MinBy(reminder => reminder.Due) is { } next && IsDue(next))
        {
            _pending.Remove(next);
            Save();
            _notices.Raise(new PlatformNotice(PlatformNoticeKind.Notification, next.Text));
        }
    }

    private bool IsDue(Reminder reminder) => reminder.Due <= _time.GetUtcNow();

    private void Save()
    {
        try
        {
            _folder.WriteJson(FileName, _pending);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The reminders still work for this run.
        }
    }

    private sealed record Reminder(DateTimeOffset Due, string Text);
}
