using Backgammon.Engine.Platform;
using Backgammon.Engine.Platform.StandIns;
using Backgammon.Testing.Platform;

namespace Backgammon.Engine.Tests.Platform;

public sealed class StandInTests
{
    private readonly TestPlatform _machine = new();
    private readonly PlatformNotices _notices = new();
    private readonly List<PlatformNotice> _shown = [];
    private readonly WebGate _gate;

    public StandInTests()
    {
        // Subscribed before the gate or any other service exists, so no notice can be missed.
        _notices.Raised += _shown.Add;
        _gate = new WebGate(_machine.Http, _machine, _machine, _notices);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData(null)]
    public async Task OnlyWebAddressesPassTheGate(string? url)
    {
        // Open reports a refusal by returning false, while the two requests throw the exception of
        // a failed request. In each case nothing may reach the machine.
        Assert.False(_gate.Open(url));
        await Assert.ThrowsAsync<HttpRequestException>(() => _gate.FetchAsync(url, default));
        await Assert.ThrowsAsync<HttpRequestException>(() => _gate.SendAsync(new HttpRequestMessage(HttpMethod.Get, url), default));

        Assert.Empty(_machine.OpenedLinks);
        Assert.Empty(_machine.Http.Requests);
    }

    [Fact]
    public void IntentsOpenTheirWebPageOrCopyTheirMessage()
    {
        var intents = new WebIntents(_gate, new ClipboardShareSheet(_machine, _notices));
        // A web address wins over the market link. Without one, the second intent ends in a notice
        // that the link is unavailable.
        intents.Start(new Intent("market://details?id=game") { WebUrl = "https://store.example/game" });
        intents.Start(new Intent("market://details?id=game"));
        // The message holds characters with a meaning in a query. It must be split first and
        // decoded after, and its plus must not turn into a space.
        intents.Start(new Intent("sms:?body=" + Uri.EscapeDataString("بیا & play+1?")));

        Assert.Equal(["https://store.example/game"], _machine.OpenedLinks);
        Assert.Equal("بیا & play+1?", _machine.Clipboard);
        Assert.Equal([PlatformNoticeKind.LinkUnavailable, PlatformNoticeKind.TextCopied], _shown.Select(notice => notice.Kind));
    }

    [Fact]
    public void AReminderIsShownOnceWhenDueUnlessCancelled()
    {
        var reminders = new ToastNotifications(TimeProvider.System, _notices, _machine.Folder);
        // Already due, but no permission has been given yet, so CancelAll removes it before it is
        // shown.
        reminders.Schedule(new LocalNotification(TimeSpan.Zero, "Cancelled", ""));
        reminders.CancelAll();
        reminders.RequestPermission();
        reminders.Schedule(new LocalNotification(TimeSpan.FromDays(1), "Later", ""));
        reminders.Schedule(new LocalNotification(TimeSpan.FromSeconds(-1), "Come back", "A gift waits"));

        reminders.DeliverDue();
        // The second delivery must add nothing, as a shown reminder is used up.
        reminders.DeliverDue();

        Assert.Equal([new PlatformNotice(PlatformNoticeKind.Notification, "Come back\nA gift waits")], _shown);
    }

    [Fact]
    public void OfTheRemindersMissedBetweenRunsTheLastIsShown()
    {
        var firstRun = new ToastNotifications(TimeProvider.System, _notices, _machine.Folder);
        // Days -2 and -1 are overdue when the second run starts, and day 1 is still ahead. Of the
        // two overdue, the later one counts.
        foreach (var days in new[] { -2, -1, 1 })
            firstRun.Schedule(new LocalNotification(TimeSpan.FromDays(days), "Day", days == -1 ? "last" : "other"));

        // The second object shares just the folder with the first, so what it knows of the
        // reminders was read from there.
        var secondRun = new ToastNotifications(TimeProvider.System, _notices, _machine.Folder);
        secondRun.RequestPermission();
        // DeliverDue is not called here: the missed reminder has been raised by the time CancelAll
        // returns, and cancelling does not lose it.
        secondRun.CancelAll();

        Assert.Equal("Day\nlast", Assert.Single(_shown).Detail);
    }
}
