/*
 * On enabling, hides the view, displays the announcement that is there already and listens for a
 * later one. Display waits for the icon, shows the view and, if the announcement expires, rewrites
 * the time left each second until it hides the button. _display holds the running display's
 * Lifetime, which is restarted so that two displays don't write to one view.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>The main menu's way back to the announcement, for as long as that lasts.</summary>
public sealed class AnnouncementButtonController : Node
{
    private readonly AnnouncementController _announcements;
    private readonly AnnouncementButtonView _view;
    private Lifetime? _display;

    public AnnouncementButtonController(AnnouncementController announcements)
    {
        _announcements = announcements;
        Add(_view = new AnnouncementButtonView(ReloadAnnouncement));
    }

    public void DisplayAnnouncementButton(AnnouncementResponseData? data)
    {
        if (data is not null)
            Display(data, WhileEnabled.Restart(ref _display)).Forget();
    }

    public void ReloadAnnouncement() => _announcements.ReloadAnnouncement().Forget();

    protected override void OnEnable()
    {
        _view.Disable();
        DisplayCurrent();
        WhileEnabled.Listen(
            handler => _announcements.ReadyToShow += handler, handler => _announcements.ReadyToShow -= handler, DisplayCurrent);
    }

    private void DisplayCurrent() => DisplayAnnouncementButton(_announcements.GetAnnouncementData());

    private async Task Display(AnnouncementResponseData data, Lifetime display)
    {
        // Without an icon the view is left as it was, which after OnEnable means hidden.
        if (await display.Await(_announcements.GetAnnouncementIcon()) is not { } icon)
            return;

        _view.SetIcon(icon);
        _view.Enabled();
        // The expiry is in Unix milliseconds, and 0 stands for no end: the button stays, without a
        // timer.
        if (data.ExpirationTime == 0)
        {
            _view.DisableTimer();
            return;
        }

        _view.EnabledTimer();
        // Written from the start: until the first second's tick the box would show nothing, or an earlier announcement's time.
        do
        {
            // The clamp shows a passed expiry as zero, not as a negative time, and caps the other
            // end at int.MaxValue milliseconds, just under 25 days.
            _view.SetTimerText(TimeSpan.FromMilliseconds(Math.Clamp(Left(), 0, int.MaxValue)));
            await display.Wait(1);
        }
        while (Left() > 0);

        _view.Disable();

        long Left() => data.ExpirationTime - App.Clock.UtcNow.ToUnixTimeMilliseconds();
    }
}
