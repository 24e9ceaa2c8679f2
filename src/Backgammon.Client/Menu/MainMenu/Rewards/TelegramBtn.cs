using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Shell.Coins;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>Offers the reward for joining the game's channel, opens it and claims the reward on the player's return; then it goes.</summary>
public sealed class TelegramBtn(
    IJoinTelegramRewApi api, PlayerProfile profile, IPreferences preferences, IIntents intents, IAnalytics analytics, MenuAlerts alerts,
    CoinParticle coins) : View
{
    private const string ClickedKey = "telegram-button-clicked";
    private const string ReceivedKey = "telegram-reward-received";
    private const string MessengerPackage = "org.telegram.messenger";

    private bool HasLevel => profile.Level >= Statics.MinLevelJoiningTelegramChatGroup;

    private bool IsRewardOpen => HasLevel && preferences.HasKey(ReceivedKey) && !preferences.IsOn(ReceivedKey);

    /// <summary>Before the server has said whether the reward is still open, the button shows as well.</summary>
    private bool IsShown => HasLevel && !preferences.IsOn(ReceivedKey);

    protected override Node Build() => new Node
    {
        Button.Dock(Icons.Send, Texts.MainMenu.JOIN_TELEGRAM_REWARD.With(Statics.JoinTelegramCoinReward), OnClick).ShownWhen(() => IsShown),
    };

    protected override void Start()
    {
        this.OnReturn(ClaimReward);
        if (HasLevel && !preferences.HasKey(ReceivedKey))
            CheckRewardReception().Forget();
        else
            ClaimReward();
    }

    // A press before the server has said whether the reward is still open counts too: the claim waits for that answer.
    private void OnClick()
    {
        if (IsShown)
            preferences.SetOn(ClickedKey);
        intents.Start(new Intent(Statics.TelegramLink ?? "", MessengerPackage));
    }

    private void ClaimReward()
    {
        if (IsRewardOpen && preferences.HasKey(ClickedKey))
            SendRewardRequest().Forget();
    }

    private async Task SendRewardRequest()
    {
        var answer = await Lifetime.Await(api.ClaimJoinTelegramReward());
        if (answer.Success)
        {
            var reward = ItemUtils.GetItemValue(ItemIds.CoinItem, answer.Rewards);
            alerts.ShowRewardDialogue(reward);
            coins.CoinParticleManager(coins.ScreenCenter, ParticleAmount.Low, profile.Coin + reward);
            analytics.SendCoinReward(Statics.JoinTelegramCoinReward, "joinTelegram");
        }

        preferences.DeleteKey(ClickedKey);
        preferences.SetOn(ReceivedKey);
    }

    private async Task CheckRewardReception()
    {
        var answer = await Lifetime.Await(api.CheckTelegramRewardReception());
        if (!preferences.HasKey(ReceivedKey))
            preferences.SetOn(ReceivedKey, answer.RewardBeenReceived);
    }
}
