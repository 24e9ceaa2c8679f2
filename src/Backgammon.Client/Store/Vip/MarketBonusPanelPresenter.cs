/*
 * Stands between the free VIP panel and the server: ShowDetail fills the panel from the offer, and
 * a click on the activate button runs Claim through VipMembership. A granted claim hides the
 * panel, then opens the VIP dialog and plays the gift effect there.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Vip;

/// <summary>Fetches the free VIP period on offer, and claims it.</summary>
public sealed class MarketBonusPanelPresenter(IMarketBonusPanelView view, IMarketBonusAPI marketBonus, VipMembership membership)
{
    public async Task ShowDetail(Lifetime whileOpen)
    {
        if (await whileOpen.Await(marketBonus.GetMarketBonusDetail(MarketUtils.MarketType)) is not { Success: true } detail)
            return;

        view.Show(detail.FreeVipTime);
        view.EnableButtons();
    }

    public void OnCloseButtonClicked()
    {
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        view.Hide();
    }

    public void OnActiveButtonClicked()
    {
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        // Disabled before the request goes out, so a second click can't start a second claim.
        view.DisableButtons();
        Log.Info("Send Market Bonus");
        Claim().Forget();
    }

    private async Task Claim()
    {
        switch (await membership.ConsumeBonus(needsOfferedDetail: false))
        {
            // A failed request leaves the buttons disabled until ShowDetail enables them again.
            case null:
                return;
            case false:
                view.EnableButtons();
                return;
        }

        view.Hide();
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        VipManager.Instance?.ShowVipDialog();
        VipManager.Instance?.PlayGiftParticle();
    }
}
