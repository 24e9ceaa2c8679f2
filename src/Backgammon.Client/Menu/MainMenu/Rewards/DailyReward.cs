/*
 * Shows the daily coins as a pressable panel whose look and text follow from IsTaken, which
 * compares the profile's next reward time with the server's clock. A press either says that the
 * coins are taken, opens the dialog that offers to double them, or asks for the plain reward at
 * once. The requests go out through SendDailyReward, and the coins fly when the server's answer
 * arrives as an event. Nothing here changes the reward time itself.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Store.Ads;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>The day's coins: a button while they wait, and a countdown once they are taken.</summary>
public sealed class DailyReward(
    NetworkManager network, PlayerProfile profile, CoinParticle coins, CustomSceneManager scenes, BaseSoundManager sounds,
    WaitingPanel waiting, VideoAdManager videos) : View
{
    /// <summary>
    /// In seconds: a next reward time closer to zero than this counts as not set.
    /// </summary>
    private const double NoTime = 0.5;

    private readonly Image _gift = new(Treasure.Gift, 72);
    private readonly Panel _panel = new() { Height = 88, Padding = new Insets(12, 0, Theme.Padding, 0) };

    /// <summary>
    /// Seconds until the next reward, negative once it is due; the server's clock is in
    /// milliseconds, hence the division.
    /// </summary>
    private double Remaining => profile.TimeNextDaily - Statics.ServerNowMilliSec() / 1000.0;

    /// <summary>
    /// With a next time of 1000 and the clock at 940, 60 seconds remain and the coins are taken; at
    /// 1060 the rest is -60 and they wait. The first test matters when both the time and the clock
    /// are 0: the rest would be 0, and the coins would wrongly count as taken.
    /// </summary>
    private bool IsTaken => Math.Abs(profile.TimeNextDaily) >= NoTime && Remaining >= 0;

    // The one text shows the title while the coins wait, and the countdown once they are taken.
    protected override Node Build()
    {
        _panel.Add(new Row(10)
        {
            _gift,
            // "سکه روزانه" ("Daily coins") in Persian, and translated: fixed in Persian, it would leave an English player reading Persian.
            new Label(() => IsTaken ? Countdown() : Texts.DailyReward.Title, TextStyles.Subheading).OneLine().Growing(),
        });
        return new Pressable(OnRewardButton) { _panel };
    }

    protected override void Awake()
    {
        Lifetime.Listen<Action<bool, int>>(
            handler => network.ServerRewardedUserForDailyReward += handler,
            handler => network.ServerRewardedUserForDailyReward -= handler,
            ResponseToServerDailyReward);
        Lifetime.Listen(
            handler => network.ServerActiveDailyRewardTimer += handler,
            handler => network.ServerActiveDailyRewardTimer -= handler,
            SayAlreadyReceived);
    }

    /// <summary>
    /// Worked out anew in each late update, so the panel changes its look by itself when the
    /// countdown runs out.
    /// </summary>
    protected override void LateUpdate() => (_panel.IsTrimmed, _gift.Alpha) = IsTaken ? (false, 0.55f) : (true, 1);

    private static void SayAlreadyReceived() => ToastHelper.ShowToast(Texts.Toast.ALREADY_RECEIVED);

    /// <summary>
    /// Remaining is read again after IsTaken and may have slipped below zero in between; the clamp
    /// then shows 00:00:00. For 3725 seconds the text is 01:02:05.
    /// </summary>
    private Text Countdown() =>
        Text.Digits(TimeSpan.FromSeconds(Math.Clamp(Remaining, 0, int.MaxValue)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));

    private void OnRewardButton()
    {
        sounds.PlaySimpleClickSound();
        if (IsTaken)
            SayAlreadyReceived();
        else if (Statics.IsDailyRewardActiveByVideo)
            scenes.OpenDialog(DoublePanel);
        else
            AskForPlainReward();
    }

    /// <summary>
    /// Created at the first use and then kept, so WatchDoubleCoinVideo closes the same dialog that
    /// OnRewardButton opened.
    /// </summary>
    private DoubleRewardDialog DoublePanel => field ??= new DoubleRewardDialog(WatchDoubleCoinVideo);

    private void WatchDoubleCoinVideo(bool isDoubleButton)
    {
        DoublePanel.Close();
        waiting.DisplayWaitingDialog(true);
        sounds.PlaySimpleClickSound();
        // If TryShowAd returns false, the failure is handled here and the player still gets the
        // plain reward. Only the first callback reports the video as watched.
        if (!isDoubleButton)
            AskForPlainReward();
        else if (!videos.TryShowAd(
            DkfAdUnitType.DailyReward, () => network.SendDailyReward(isAdWatched: true), OnVideoFailed, AskForPlainReward))
            OnVideoFailed();
    }

    private void AskForPlainReward() => network.SendDailyReward(isAdWatched: false);

    private void OnVideoFailed()
    {
        ToastHelper.ShowToast(Texts.Toast.NO_VID);
        AskForPlainReward();
    }

    /// <summary>
    /// Takes down the waiting panel that WatchDoubleCoinVideo put up; a plain request sent straight
    /// from the button has shown none. The coins start from the middle of the gift picture, and
    /// more of them fly after a video.
    /// </summary>
    private void ResponseToServerDailyReward(bool isAdWatched, int coin)
    {
        waiting.DisplayWaitingDialog(false);
        coins.CoinParticleManager(_gift.ScreenCenter, isAdWatched ? ParticleAmount.Medium : ParticleAmount.Low, coin);
    }
}
