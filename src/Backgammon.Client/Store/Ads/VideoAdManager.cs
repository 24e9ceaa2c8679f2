using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Store.Ads.Startup;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Store.Ads;

/// <summary>The one front for rewarded video: waits for an ad, shows it, says how it ended and applies the reward.</summary>
public sealed class VideoAdManager(
    GameServerConnection connection,
    IVideoAdSystem videoAdSystem,
    AdInitializerBehaviour initializer,
    AdRewards rewards) : PersistentSingleton<VideoAdManager>
{
    public const string CmdAdReward = RewardCommands.GiveAdReward;
    public const int VideoAdLoadingWaitTime = 20;

    private Callbacks? _request;
    private Lifetime? _wait;

    /// <summary>False while another request is in progress. Otherwise one of the three is called later.</summary>
    public bool TryShowAd(DkfAdUnitType adType, Action earned, Action failed, Action closed)
    {
        if (_request is not null)
            return false;

        AdLog.Notice($"Try to Show Ad [{adType.Name}]");
        _request = new Callbacks(earned, failed, closed);
        ShowWhenReady(adType, Lifetime.Restart(ref _wait)).Forget();
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
            return;

        connection.ExtensionEventHandler += OnResponse;
        videoAdSystem.PlayerEarnedReward += (_, _) => Finish(_request?.Earned);
        videoAdSystem.Closed += (_, _) => Finish(_request?.Closed);
        videoAdSystem.FailedToShow += (_, _) => Finish(_request?.Failed);
        videoAdSystem.FailedToLoad += _ => Finish(_request?.Failed);
    }

    private async Task ShowWhenReady(DkfAdUnitType adType, Lifetime wait)
    {
        var deadline = App.Clock.Time + TimeSpan.FromSeconds(VideoAdLoadingWaitTime);
        while (App.Clock.Time < deadline)
        {
            await wait.NextPhysicsStep();
            if (videoAdSystem.IsInitialized && videoAdSystem.IsReadyToShow(adType))
            {
                videoAdSystem.Show(adType);
                return;
            }
        }

        Log.Info("Ad is not Ready to Show!");
        if (!videoAdSystem.IsInitialized)
            AdLog.Notice("Video Ad system does not initialized.");
        Finish(_request?.Failed);
    }

    private void Finish(Action? callback)
    {
        Guard.Raise(callback);
        _request = null;
    }

    private void OnResponse(ClientEvent.ExtensionResponse response)
    {
        // Started with the component, before the login, the ad client's one request would reach no zone and no video would play all run.
        if (response.Command == AccountCommands.JoinZoneReceiveData)
            initializer.Initialize();
        else if (response.Command == CmdAdReward)
            rewards.Apply(response.Params);
    }

    private sealed record Callbacks(Action Earned, Action Failed, Action Closed);
}
