/*
 * Checks what reaches the test platform's analytics, push, notification and credential services as
 * the client reports a player's progress. A test hands _platform to a FoundationHost, calls a
 * manager or fires a signal, and then reads what the platform recorded. Wait and Step move the
 * host's time, so a late answer from a service can be placed at a chosen second.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Client.Match.Turns;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Platform;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Foundation;

public sealed class ReportingTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so events recorded in one test
    /// cannot show up in another.
    /// </summary>
    private readonly TestPlatform _platform = new();

    [Theory]
    [InlineData(2.5, 1)]
    [InlineData(4.5, 0)]
    public void AStepIsReportedOnceAndThePushServiceGetsFourLooks(double readyAfter, int pushed)
    {
        var ready = new TaskCompletionSource<bool>();
        // The task stays pending until the test completes it, which lets the case choose when the
        // push service becomes available.
        _platform.Push.Availability = ready.Task;
        using var host = FoundationHost.Start(platform: _platform);
        for (var call = 0; call < 2; call++)
            AnalyticsManager.Instance!.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.player_fisrt_dice);
        Assert.Equal([new AnalyticsEvent.ProgressionComplete("player_fisrt_dice")], _platform.Analytics.Events);

        // Available after 2.5 seconds, the push service still receives the waiting step. After 4.5
        // seconds the client has given up, and the further 5 seconds bring nothing.
        host.Wait(readyAfter);
        ready.SetResult(true);
        host.Wait(5);
        Assert.Equal(pushed, _platform.Push.Events.Count);
    }

    [Theory]
    [InlineData(0, false, "first_online_game_started")]
    [InlineData(2, true, "third_offline_game_started")]
    [InlineData(3, false, null)]
    public void OnlyTheFirstThreeMatchesCount(int played, bool offline, string? step)
    {
        using var host = FoundationHost.Start(platform: _platform);
        host.Step();
        host.Get<PlayerProfile>().MatchCount = played;
        host.Get<AnalyticsManager>().GameStarted(offline);
        // SingleOrDefault gives null for no event and throws on two, so one start may send one
        // step at most. With 2 matches played this start is the third; with 3 played it is past
        // the limit.
        Assert.Equal(step, _platform.Push.Events.SingleOrDefault());
    }

    [Fact]
    public void AReturningPlayerOnANewInstallationIsNotCountedAgainAsNew()
    {
        using var host = FoundationHost.Start(platform: _platform);
        host.Step();
        var analytics = host.Get<AnalyticsManager>();
        analytics.SetAllFunnel();
        analytics.GameStarted(offline: false);
        analytics.GameStarted(offline: true);

        // Six steps without a repeat: the two starts after SetAllFunnel add nothing. The cast also
        // fails the test if another kind of event was recorded.
        Assert.Equal(
            ["first_Open_MainMenu", "select_button_clicked", "first_offline_game_started", "first_online_game_started",
                "second_online_game_started", "third_online_game_started"],
            _platform.Analytics.Events.Select(step => ((AnalyticsEvent.ProgressionComplete)step).Progression));
    }

    [Fact]
    public void TheOrientationIsReportedAtTheFirstBearOffOnly()
    {
        using var host = FoundationHost.Start(platform: _platform);
        host.App.Create<GamePlayAnalyticsHandler>();
        host.App.Signals.Fire(new PieceOut(true));
        host.App.Signals.Fire(new PieceOut(false));
        Assert.Equal([new AnalyticsEvent.Design("ScreenOrientation:Portrait")], _platform.Analytics.Events);
    }

    [Fact]
    public void LeavingReplacesTheTwelveRemindersAndThePushTokenIsASecret()
    {
        using var host = FoundationHost.Start(platform: _platform);
        host.Step();
        host.Locale = Locale.Persian;
        host.App.SetFocus(false);
        _platform.Push.DeliverToken("abc");

        Assert.Equal([0, 1, 2, 4, 7, 15, 25, 30, 45, 60, 70, 90], _platform.Notifications.Pending.Select(reminder => reminder.Delay.Days));
        // Index 3 is the reminder due after 4 days.
        Assert.Equal(Texts.Notifications.NOTIF_2_TITLE.With().In(Locale.Persian), _platform.Notifications.Pending[3].Title);
        Assert.Equal(["TestTopic"], _platform.Push.Topics);
        Assert.Equal(("abc", false), (_platform.Credentials.Get("PushMessagingToken"), _platform.Preferences.HasKey("PushMessagingToken")));
    }
}
