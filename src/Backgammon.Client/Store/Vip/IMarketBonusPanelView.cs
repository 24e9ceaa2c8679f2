namespace Backgammon.Client.Store.Vip;

/// <summary>The panel that offers the free VIP period, as its presenter sees it.</summary>
public interface IMarketBonusPanelView
{
    void Show(int vipTime);

    void Hide();

    void DisableButtons();

    void EnableButtons();
}
