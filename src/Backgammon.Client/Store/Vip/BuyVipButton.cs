/*
 * Makes a crowned button whose click, through a static handler, asks the current VipManager for
 * its dialog and does nothing without one.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Store.Vip;

/// <summary>Opens the VIP dialog from any screen.</summary>
public sealed class BuyVipButton : Button
{
    public BuyVipButton(Text caption) : base(Tone.Danger, caption, OnBtnVipDialog) => WithPicture(Treasure.Crown);

    public static void OnBtnVipDialog() => VipManager.Instance?.ShowVipDialog();
}
