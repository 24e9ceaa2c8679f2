/*
 * Builds a card per catalogue board and carries out what the cards ask for. Wear and Purchase
 * start requests; the cards change when the outcome arrives, through PurchaseResponse or the
 * profile's CardPackChanged event, and both paths take down the waiting dialog. _cards is filled
 * in Build and is what updates go through, and _confirmation keeps the latest dialog so that an
 * accepted purchase can close it.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>The boards on sale: buys one with coins, and puts on one that is free or owned.</summary>
public sealed class CardPackManager(
    NetworkManager network,
    PlayerProfile profile,
    PlayerCardPacks owned,
    CardPackData catalogue,
    RemoteAssetStore assets,
    TopMenuController topBar,
    CustomSceneManager scenes,
    BaseSoundManager sounds,
    OpenScreens screens,
    CoinPurchase purchase) : View, ICardPackShop
{
    private const int CardsPerRow = 3;

    private readonly Dictionary<CardPackType, CardPackCard> _cards = [];
    private ConfirmPurchaseDialog? _confirmation;

    public CardPackItem GetCardPackItem(CardPackType type) => catalogue.Item(type);

    public bool CheckPlayerHasCardPack(CardPackType type) => owned.Contains(type);

    public CardPackType CurrentCardPackCode() => (CardPackType)profile.CardPackCode;

    public void Wear(CardPackType type)
    {
        sounds.PlaySimpleClickSound();
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        network.SendChangeCardPackRequest((int)type);
    }

    public void OfferPurchase(CardPackCard card)
    {
        sounds.PlaySimpleClickSound();
        // Removes an earlier dialog first, so that _confirmation refers to the one being opened.
        _confirmation?.Destroy();
        scenes.OpenDialog(_confirmation = new ConfirmPurchaseDialog(card, () => Purchase(card.Item)));
    }

    public void ChangeCardPack()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        UpdateCards();
    }

    public void PurchaseResponse(ParamObject answer)
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        if (answer.ContainsKey(PurchaseKeys.NotEnoughCoin))
        {
            // A refusal returns before the profile and the owned boards are touched, and leaves
            // the confirmation open.
            topBar.OpenNotEnoughCoinDialog();
            return;
        }

        // The board comes from the answer and not from the pressed card, and is put on at once as
        // well as owned.
        var type = (CardPackType)(profile.CardPackCode = answer.GetInt(PurchaseKeys.PlayerCardPack));
        if (!owned.Contains(type))
            owned.Add(type);
        // A board that the player already had is put on without a download or a payment.
        if (!answer.ContainsKey(PurchaseKeys.AlreadyHas))
            TakeNewPack(_cards[type], answer);

        UpdateCards();
        _confirmation?.Close();
    }

    protected override Node Build()
    {
        // Leaves out entries with a type that the enum lacks; for a repeated type the later item's
        // card replaces the earlier.
        foreach (var item in catalogue.CardPacks.Where(item => Enum.IsDefined(item.CardPackType)))
            _cards[item.CardPackType] = new CardPackCard(item, this);
        return new Grid(CardsPerRow, Theme.Padding) { _cards.Values }.Aligned(null, Align.Center);
    }

    protected override void Awake()
    {
        screens.Register(this, Lifetime);
        Lifetime.Listen(handler => profile.CardPackChanged += handler, handler => profile.CardPackChanged -= handler, ChangeCardPack);
    }

    private void Purchase(CardPackItem item) =>
        purchase.Request(ItemType.CardPack, (int)item.CardPackType, item.Price, _confirmation);

    private void TakeNewPack(CardPackCard card, ParamObject answer)
    {
        // Not awaited, so the payment goes on while the card shows its progress; the UpdateCards
        // that follows finds the download flag set.
        card.Download(assets).Forget();
        purchase.Pay(card.Item.Price, answer, "buyCardPack");
    }

    private void UpdateCards()
    {
        foreach (var card in _cards.Values)
            card.UpdateUi();
    }
}
