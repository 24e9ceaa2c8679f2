using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The ways out of a menu screen that the top bar offers, with the rooms that each of them leaves.</summary>
public sealed class MenuNavigation(
    CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens, NetworkManager network,
    IVipDialog vip, ITableSeat? seat = null)
{
    public const int CoinTab = 0;

    private bool IsGuestAtTable => seat is { IsOpponent: true };

    public void Back()
    {
        var league = screens.Find<ILeagueLobby>();
        if (IsGuestAtTable || league?.IsFindMatchActive() == true)
            return;

        if (league is null)
            network.LeaveMainFriendGameRoom();
        else if (scenes.GetDialogStackCount() == 0)
            LeaveChatRoom();
        scenes.Back();
    }

    public void LeaveChatRoom() => network.LeaveChatRoomRequest();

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
        vip.ShowVipDialog();
    }

    private void Open(string scene)
    {
        if (IsGuestAtTable)
            return;
        if (screens.Find<ILeagueLobby>() is not null)
            LeaveChatRoom();
        sounds.PlaySimpleClickSound();
        scenes.OpenScene(scene);
    }
}
