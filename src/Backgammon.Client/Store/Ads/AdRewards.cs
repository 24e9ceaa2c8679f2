/*
 * Takes the server's answer after a video and hands out what it names: a special game feature or
 * coins. Apply closes the waiting overlay, rules out errors and then picks one grant. Each grant
 * tells the player, informs an open screen if there is one that listens, and reports to analytics.
 * Coin rewards are also counted in the preferences.
 */
using Backgammon.Client.Foundation.Analytics;
using System.Globalization;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads;

/// <summary>Applies the server's answer to a watched video.</summary>
public sealed class AdRewards(OpenScreens screens, IPreferences preferences, IAnalytics analytics)
{
    private const string VideoSeenCountKey = "VideoSeenCount";
    private const string LastSeenRewardVideoTimeKey = "LastSeenRewardVideoTime";

    public void Apply(ParamObject answer)
    {
        // This comes before the checks, so the overlay also goes away when the answer is an error.
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        var type = (WhichOne)answer.GetInt(RewardKeys.AdRewardType);
        // Errors are tested before the type, so an answer that carries both grants nothing. A type
        // that matches neither grant passes through without effect.
        if (answer.GetBool(AdRewardKeys.DatabaseError))
            Log.Info("dbError");
        else if (answer.GetBool(AdRewardKeys.GenericError))
            Log.Info("genericError");
        else if (type == WhichOne.SpecialGameplay)
            GrantSpecialGameplay();
        else if (type == WhichOne.FreeCoin)
            GrantCoins(answer.GetInt(AdRewardKeys.AddedCoin), answer.GetInt(AdRewardKeys.PlayerCoin));
    }

    private void GrantSpecialGameplay()
    {
        Report(WhichOne.SpecialGameplay, AnalyticsEvent.AdKind.Video);
        LocalizationManager.ShowLocalizedToast(Texts.Toast.SPECIAL_FEATURE);
        // Without an open screen that receives the feature, the toast and the report still happen.
        screens.Find<ISpecialGameplayReceiver>()?.ReceivedSpecialGameplay();
    }

    /// <summary>
    /// The two amounts are not interchangeable: with added 50 and total 1250, the top bar is set to
    /// 1250, while the toast and analytics get 50.
    /// </summary>
    private void GrantCoins(int added, int total)
    {
        screens.Find<ITopBar>()?.ChangeCoin(total);
        LocalizationManager.ShowLocalizedToast(Texts.Toast.GIFT_CODE_MSG2, added);
        BaseSoundManager.Instance?.PlayGetCoinSound();
        analytics.SendCoinReward(added, "videoAd");
        Report(WhichOne.FreeCoin, AnalyticsEvent.AdKind.RewardedVideo);
        RecordVideoCount();
    }

    private void Report(WhichOne placement, AnalyticsEvent.AdKind kind)
    {
        Log.Info($"++VideoAdManager-DataReceived:{placement}");
        analytics.Send(new AnalyticsEvent.Ad(AnalyticsEvent.AdAction.RewardReceived, kind, Network: "", placement.ToString()));
    }

    private void RecordVideoCount()
    {
        // The invariant culture keeps the stored number in the same form whatever language the
        // player uses.
        preferences.SetString(LastSeenRewardVideoTimeKey, Statics.ServerNowSeconds().ToString(CultureInfo.InvariantCulture));
        preferences.SetInt(VideoSeenCountKey, preferences.GetInt(VideoSeenCountKey) + 1);
    }
}
