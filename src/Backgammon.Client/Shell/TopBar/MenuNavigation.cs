using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The ways out of a menu screen that the top bar offers, with the rooms that each of them leaves.</summary>
public sealed class MenuNavigation(
    CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens, ITableSeat? seat = null, IVipDialog? vip = null)
{
    public const int CoinTab = 0;

    private bool IsGuestAtTable => seat is { IsOpponent: true };

    public void Back()
    {
        if (IsGuestAtTable || screens.Find<ILeagueLobby>()?.IsFindMatchActive() == true)
            return;
        scenes.Back();
    }

    public void OpenAvatars() => Open(Statics.SceneNames.Avatar);

    public void OpenProfile() => Open(Statics.SceneNames.Profile);

    public void OpenCoinShop()
    {
        if (!IsGuestAtTable)
            scenes.ShopSceneSelectedTab = CoinTab;
        Open(Statics.SceneNames.Shop);
    }

    public void OpenVipDialog()
    {
        if (IsGuestAtTable)
            return;
        sounds.PlaySimpleClickSound();
        vip?.ShowVipDialog();
    }

    private void Open(string scene)
    {
        if (IsGuestAtTable)
            return;
        sounds.PlaySimpleClickSound();
        scenes.OpenScene(scene);
    }
}
