/*
 * Offers a rewarded video and, through a callback, asks the server for the coins. ShowAd puts up
 * the waiting dialog and hands VideoAdManager three callbacks, for the reward, a failed load and
 * the end of waiting. The coins aren't added here but requested with SendGiveAdReward.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Store.Ads;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Shop;

/// <summary>Offers coins for watching a video.</summary>
public sealed class FreeCoinPanel(NetworkManager network, IAnalytics analytics) : DialogueView(Texts.Shop.free_coin)
{
    private const string AdSdkName = "AD";

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.VideoReward).Sized(null, 190),
        new Label(() => Texts.Shop.VIDEO_DESC.With(Statics.VideoAdSceneCoinReward), TextStyles.Body with { Size = 18 }),
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.Shop.Watch, ShowAd).WithIcon(Icons.Play),
            Button.Quiet(Texts.Common.Close, Dismiss),
        },
    };

    private static void StopWaiting() => WaitingPanel.Instance?.DisplayWaitingDialog(false);

    private static void FailedToLoadAd()
    {
        LocalizationManager.ShowLocalizedToast(Texts.Toast.NO_VID);
        StopWaiting();
    }

    private void ShowAd()
    {
        // Put up before the ad is tried, since a callback that runs at once must find it there to
        // take it down.
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        // Comparing with true also covers a missing Instance, which gives null, so both that and a
        // refusal end in the toast and no waiting dialog.
        if (VideoAdManager.Instance?.TryShowAd(DkfAdUnitType.FreeCoin, SendGetCoinByVideo, FailedToLoadAd, StopWaiting) != true)
            FailedToLoadAd();
    }

    private void SendGetCoinByVideo()
    {
        network.SendGiveAdReward((int)WhichOne.FreeCoin);
        analytics.Send(new AnalyticsEvent.Ad(
            AnalyticsEvent.AdAction.Show, AnalyticsEvent.AdKind.RewardedVideo, AdSdkName, nameof(WhichOne.FreeCoin)));
    }
}
