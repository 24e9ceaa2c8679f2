/*
 * Keeps the VIP dialog above the menu scenes and passes calls on to it, so callers need just the
 * singleton. Awake attaches the dialog and registers this object with the open screens.
 */
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Protocol;

namespace Backgammon.Client.Store.Vip;

/// <summary>Holds the VIP dialog for the whole run. Every screen reaches it through here.</summary>
public sealed class VipManager(Vip vip, OpenScreens screens) : PersistentSingleton<VipManager>, IVipManager, IVipDialog
{
    public void ShowVipDialog() => vip.ShowDialog();

    public void HideVipDialog() => vip.HideDialog();

    public bool IsOpen() => vip.IsOpen;

    public void UpdateUI() => vip.UpdateUI();

    public void PlayGiftParticle() => vip.PlayGiftParticle();

    public void SetVipDataAfterPurchase(ParamObject answer) => vip.SetVipData(answer);

    protected override void Awake()
    {
        base.Awake();
        // A destroyed duplicate must not take the shared dialog or register itself.
        if (IsDestroyed)
            return;

        this.HoldOverMenus(vip);
        screens.Register(this, Lifetime);
    }
}
