/*
 * Leads the player from a question to the store's rating page and asks the server for a gift when
 * he returns. Offer opens the first dialog, and OpenStore sets a flag that AskForGift looks at on
 * each return to the app. The gift is celebrated only when the server's message confirms it; an
 * error message ends in an alert instead. The node must be awake before the store is opened, as
 * Awake sets up both the return callback and the message listener.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Coins;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Rewards;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>Sends a player who likes the game to its store page, and asks for his gift when he comes back.</summary>
public sealed class RateUs(
    NetworkManager network, GameServerConnection connection, PlayerProfile profile, CustomSceneManager scenes, IIntents intents,
    MenuAlerts alerts, CoinParticle coins, BaseSoundManager sounds) : Node
{
    private const int Sparks = 40;

    private readonly Particles _victory = new((canvas, _) => Ornaments.PaintSpark(canvas, 0, 0, 12)) { Speed = 620, Seconds = 1.4f };
    private bool _openedStoreForRating;

    /// <summary>
    /// The second question is put in between only when ActiveMarketSensitiveContent is set;
    /// otherwise a yes to the first opens the store directly.
    /// </summary>
    public void Offer() => scenes.OpenDialog(RateUsDialog.DoYouLikeIt(() =>
    {
        if (Statics.ActiveMarketSensitiveContent)
            scenes.OpenDialog(RateUsDialog.SupportUs(OpenStore));
        else
            OpenStore();
    }));

    protected override void Awake()
    {
        // One above the modal layer, so the sparks are drawn over an open dialog such as the
        // reward's.
        SortOrder = Modal.Layer + 1;
        Add(_victory);
        this.OnReturn(AskForGift);
        Lifetime.Listen<Action<ServerMessage>>(
            handler => network.ReceivedMessage += handler, handler => network.ReceivedMessage -= handler, OnMessage);
    }

    private void OpenStore()
    {
        intents.OpenRatingPage(Statics.MarketUrl);
        _openedStoreForRating = true;
    }

    private void AskForGift()
    {
        // OnReturn also fires when the player comes back from somewhere other than the store.
        if (!_openedStoreForRating)
            return;
        Log.Info("User Came Back To App From Store");
        // Lowered before the request: one return can raise both the focus and the pause event, and
        // the second must not ask again.
        _openedStoreForRating = false;
        connection.ClientInstance.SendExtension(RewardCommands.GiveGiftForRate, []);
    }

    private void OnMessage(ServerMessage message)
    {
        if (message is ServerMessage.Extension { Command: RewardCommands.RateGiftAdded } added)
            Celebrate(added.Params.GetInt(RewardKeys.GiftCoin));
        else if (message is ServerMessage.Extension { Command: RewardCommands.RateGiftError })
            alerts.ShowError(Texts.MainMenu.RATE_GIFT_ERROR);
    }

    private void Celebrate(int giftCoin)
    {
        alerts.ShowRewardDialogue(giftCoin);
        _victory.Burst(Sparks);
        sounds.PlayWinResultSound();
        // The giftCoin is added to the profile's balance here, so the particles get the total
        // after the gift.
        coins.CoinParticleManager(ScreenCenter, ParticleAmount.Medium, profile.Coin + giftCoin);
    }
}
