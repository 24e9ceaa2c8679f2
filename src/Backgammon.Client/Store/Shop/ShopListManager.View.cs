/*
 * Builds the shop screen's content: a title, a strip of tab buttons and one panel per tab, stacked
 * in the same place. BuildContent fills _tabs, which OpenTab reads to switch panels. The coin
 * panel stacks the offers, the row of cards and a strip that leads to VIP beside the invitation
 * panel.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.Referrals;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Shop;

public sealed partial class ShopListManager
{
    private const int CardsInView = 6;

    private readonly Label _offerVip = new Label(Texts.Shop.OfferVip, TextStyles.Amount).OneLine();
    private readonly Label _vipDescription = new Label(style: TextStyles.Muted).OneLine();

    protected override Node BuildContent()
    {
        var (buttons, panels) = (new Row { CrossAlign = Align.Stretch }, new Node());
        // The calls must follow the order of the Tab enum, since OpenTab matches a tab's number
        // against its place in _tabs.
        AddTab(Tab.Coin, Texts.Shop.Coins, Icons.Coins, CoinPanel());
        AddTab(Tab.Dice, Texts.Shop.Dice, Icons.Dices, new DicePanel(profile, () => OpenTab(Tab.Board)));
        AddTab(Tab.Board, Texts.Shop.Boards, Icons.Palette, cardPacks);
        return new Column(Theme.Padding)
        {
            new Node
            {
                new ScreenTitle(Texts.Shop.Title).Aligned(Align.Start),
                new Well { buttons }.Padded(4).Sized(460, Theme.ControlHeight).Centered(),
            },
            panels.Growing(),
        };

        void AddTab(Tab tab, Text title, Glyph icon, Node panel)
        {
            _tabs.Add((new TabButtonView(title, icon, () => OpenTab(tab)), panel));
            buttons.Add(_tabs[^1].Button.Growing());
            // Just the coin panel starts active, so the panels don't overlap before OpenTab first
            // runs.
            panels.Add(panel.With(it => it.Active = tab == Tab.Coin));
        }
    }

    private Column CoinPanel() => new(Theme.Padding)
    {
        offers,
        Cards().Growing(),
        new Row(Theme.Padding) { VipStrip().Growing(), App.Get<ShopInvitationPresenter>().Growing() }
            .With(row => row.CrossAlign = Align.Stretch),
    };

    private Node Cards()
    {
        var visible = coinShopData.CoinShopItems.Where(item => item.IsVisible).ToList();
        var row = new Row(Theme.Padding) { CrossAlign = Align.Stretch, Justify = Align.Center };
        foreach (var (place, item) in visible.Index())
        {
            // Integer division spreads the colours over the row: with 4 colours and 8 cards,
            // places 0 to 7 give 0, 0, 1, 1, 2, 2, 3, 3. The result stays below the number of
            // colours because place is below the number of cards.
            var card = new ShopItem(item, colour: place * TierCards.All.Count / visible.Count, () => ClickedOnItem(item));
            row.Add(card.Sized(ShopItem.CardWidth, null));
        }

        // Seven cards or more scroll sideways; up to six stand centred in the plain row.
        return visible.Count > CardsInView ? new ScrollView(horizontal: true) { row } : row;
    }

    private Panel VipStrip() => new Panel
    {
        new Row(Theme.Padding)
        {
            new Image(Treasure.Crown, 56),
            new Column
            {
                _offerVip.Aligned(Align.Start),
                _vipDescription,
            }.Growing(),
            new BuyVipButton(Texts.Shop.SeeVip),
        },
    }.Padded(Insets.Symmetric(Theme.Padding, 12));
}
