/*
 * Loads the tutorial into its own UVideoPlayer each time the view is enabled, and the player
 * starts it once it is prepared. The player's two callbacks come back here, where they set
 * preferences and send analytics events.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Shell.Video;

/// <summary>Plays the tutorial whenever it is shown, and records how far the player got.</summary>
public sealed class TutorialVideoLoader(IPreferences preferences, IAnalytics analytics) : View
{
    private const string WatchedEvent = "TutorialWatched";

    public UVideoPlayer Player { get; } = new();

    protected override Node Build() => new Node { Player }.With(frame => frame.ClipRadius = Theme.ControlRadius);

    protected override void OnEnable()
    {
        Player.SetVideo(Statics.VideoTutorialUrl);
        // Assigned and not added, so showing the view again replaces the callback and doesn't
        // stack a second one.
        Player.OnWatchedHalf = OnWatchedHalf;
        Player.OnWatchedTillEnd = OnWatchedTillEnd;
    }

    private void OnWatchedHalf()
    {
        // The stored preference limits this event to the first time, across playbacks and later
        // showings.
        if (preferences.GetInt(PrefKeys.TutorialWatchedMoreThan1Min) != 0)
            return;

        preferences.SetOn(PrefKeys.TutorialWatchedMoreThan1Min);
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.tutorial_video_played_more_than_1min);
    }

    /// <summary>
    /// Has no such check: each call from the player sets the preference and sends both events.
    /// </summary>
    private void OnWatchedTillEnd()
    {
        preferences.SetOn(PrefKeys.TutorialWatched);
        analytics.Send(new AnalyticsEvent.Design(WatchedEvent));
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.tutorial_video_finished);
    }
}
