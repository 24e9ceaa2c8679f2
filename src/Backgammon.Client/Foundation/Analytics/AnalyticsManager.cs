/*
 * Sends onboarding steps to the analytics and push services and remembers in the preferences which
 * ones are done. Every report passes through CallUserOnBoardingFunnelEvent, whether it comes from
 * a caller, from GameStarted or from SetAllFunnel. If the push service is not ready yet, its share
 * of the report is handed to a short background wait while the analytics event goes out at once.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Foundation.Analytics;

/// <summary>Reports each step of a new player's way through the game, once per installation, to both analytics services.</summary>
public sealed partial class AnalyticsManager(IAnalytics analytics, IPushService push, IPreferences preferences, PlayerProfile playerProfile)
    : PersistentSingleton<AnalyticsManager>
{
    private const string ReportedKeyPrefix = "OnBoard:";
    private const int PushServiceLooks = 4;
    private const int SecondsBetweenLooks = 1;

    /// <summary>
    /// The length of this array also sets how many matches are counted.
    /// </summary>
    private static readonly string[] MatchOrdinals = ["First", "Second", "Third"];

    /// <summary>
    /// Covers the menu, the name choice and the match steps, with only the first of the offline
    /// matches.
    /// </summary>
    private static readonly UserOnBoarding[] StepsOfAReturningPlayer =
    [
        UserOnBoarding.first_Open_MainMenu,
        UserOnBoarding.select_button_clicked,
        UserOnBoarding.first_offline_game_started,
        UserOnBoarding.first_online_game_started,
        UserOnBoarding.second_online_game_started,
        UserOnBoarding.third_online_game_started,
    ];

    /// <summary>Never fails the caller. A step that could not be sent is tried again at its next occasion.</summary>
    public void CallUserOnBoardingFunnelEvent(UserOnBoarding userOnBoarding)
    {
        var step = userOnBoarding.ToString();
        // A missing key reads as 0, so any other value means that the step was reported before.
        if (preferences.GetInt(ReportedKeyPrefix + step) != 0)
            return;

        try
        {
            if (Statics.IsPushServiceInitialized)
                push.LogEvent(step);
            else
                CallPushServiceEventAgain(step).Forget();
            analytics.Send(new AnalyticsEvent.ProgressionComplete(step));
            // Marked only after the calls above have returned. If one of them throws, the key
            // stays unset and the next call for this step tries again.
            preferences.SetOn(ReportedKeyPrefix + step);
        }
        catch (Exception failure)
        {
            Log.Warning($"Could not report {step}: {failure.Message}");
        }
    }

    /// <summary>Counts the player's first three matches.</summary>
    public void GameStarted(bool offline)
    {
        LogBanner("game started");
        var played = playerProfile.MatchCount;
        // The count is that of matches before this one: 0 gives "First", 2 gives "Third", and from
        // 3 on the lookup yields null and nothing is reported.
        if (MatchOrdinals.ElementAtOrDefault(played) is not { } ordinal)
            return;

        LogBanner($"{ordinal} Game Started");
        var first = offline ? UserOnBoarding.first_offline_game_started : UserOnBoarding.first_online_game_started;
        // Relies on the enum's order: with one match played, an online game gives
        // first_online_game_started + 1, which is second_online_game_started. The count is shared
        // by both kinds, so an online match followed by an offline one reports
        // second_offline_game_started.
        CallUserOnBoardingFunnelEvent(first + played);
    }

    /// <summary>Keeps a returning player on a new installation from being counted as new.</summary>
    public void SetAllFunnel()
    {
        // The steps are really sent, not just marked, and those already marked are skipped.
        foreach (var step in StepsOfAReturningPlayer)
            CallUserOnBoardingFunnelEvent(step);
    }

    protected override void OnEnable() => analytics.Initialize();

    private static void LogBanner(string text) => Log.Info($">>>>>>>>>>================= {text} =================<<<<<<<<<<");

    private async Task CallPushServiceEventAgain(string step)
    {
        // Waits before each look, so the event goes out after one to four waits of
        // SecondsBetweenLooks, or not at all if the service is still not ready at the last look.
        for (var look = 0; look < PushServiceLooks; look++)
        {
            await Lifetime.Wait(SecondsBetweenLooks);
            if (!Statics.IsPushServiceInitialized)
                continue;

            push.LogEvent(step);
            return;
        }
    }
}
