/*
 * Runs the shop screen: which tab is open, what a click on a coin package does and which VIP line
 * is shown. Start opens the tab that the calling screen left in CustomSceneManager, and later
 * reopenings return to the coins. OpenTab works on the list that BuildContent fills, so the
 * content must be built before it is called.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Store.Offers;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Shop;

/// <summary>The shop: coin packages, dice and boards, a tab each.</summary>
public sealed partial class ShopListManager(
    PlayerProfile profile,
    CoinShopData coinShopData,
    CustomSceneManager scenes,
    BaseSoundManager sounds,
    OfferListManager offers,
    CardPackManager cardPacks,
    FreeCoinPanel freeCoinPanel,
    Localizer localizer) : MenuScene
{
    private const float PulseSeconds = 1;

    private readonly List<(TabButtonView Button, Node Panel)> _tabs = [];

    /// <summary>
    /// Each value doubles as the tab's index in _tabs.
    /// </summary>
    public enum Tab
    {
        Coin,
        Dice,
        Board,
    }

    public void OpenTab(Tab tab)
    {
        sounds.PlaySimpleClickSound();
        // Walks through all the tabs, so the one that was open is switched off in the same pass.
        foreach (var (index, (button, panel)) in _tabs.Index())
        {
            button.SetState(index == (int)tab);
            panel.Active = index == (int)tab;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Log.Info($"[Initialize] called, active = {(Active ? "True" : "False")}");
        ShowVipDescription();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The VIP line is set anew at a change of language, for as long as the screen is enabled.
        WhileEnabled.Listen<Action<Locale>>(
            h => localizer.SelectedLocaleChanged += h, h => localizer.SelectedLocaleChanged -= h, _ => ShowVipDescription());
    }

    protected override void Start()
    {
        // The screen that opened the shop asks for 0, the coins, or 1, the other shop: the boards.
        OpenTab(scenes.ShopSceneSelectedTab == 0 ? Tab.Coin : Tab.Board);
        // Held for the screen's lifetime, not just while it is enabled.
        Lifetime.Listen(handler => scenes.ShopReopened += handler, handler => scenes.ShopReopened -= handler, () => OpenTab(Tab.Coin));
        _offerVip.Pulse(PulseSeconds);
    }

    private void ShowVipDescription() => _vipDescription.Text = profile.IsPlayerVip() ? Texts.Shop.VIP_DESC2 : Texts.Shop.VIP_DESC1;

    private void ClickedOnItem(CoinShopItem item)
    {
        sounds.PlaySimpleClickSound();
        // The free package opens its own panel instead of taking the purchase path.
        if (item.ShopItem == ShopItem.FreeItemId)
            scenes.OpenDialog(freeCoinPanel);
        else
            PaidPackages.Buy();
    }
}
