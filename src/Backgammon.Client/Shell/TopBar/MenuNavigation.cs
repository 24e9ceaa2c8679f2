/*
 * Guards and orders the steps by which the top bar leaves a menu screen. Each route does nothing
 * while the player is a guest at someone else's table. The routes that change the scene first
 * leave the room over the network, and an open ILeagueLobby is the sign that this is the chat
 * room.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The ways out of a menu screen that the top bar offers, with the rooms that each of them leaves.</summary>
public sealed class MenuNavigation(
    CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens, NetworkManager network,
    IVipDialog vip, ITableSeat seat)
{
    public const int CoinTab = 0;

    public void Back()
    {
        var league = screens.Find<ILeagueLobby>();
        if (seat.IsOpponent || league?.IsFindMatchActive() == true)
            return;

        // Away from the league lobby, a step back leaves the friend game room. In the lobby the
        // chat room is left only when no dialog is open, because otherwise the step closes the
        // dialog and the player stays.
        if (league is null)
            network.LeaveMainFriendGameRoom();
        else if (scenes.GetDialogStackCount() == 0)
            LeaveChatRoom();
        scenes.Back();
    }

    public void LeaveChatRoom() => network.LeaveChatRoomRequest();

    public void OpenAvatars() => Open(Statics.SceneNames.Avatar);

    public void OpenProfile() => Open(Statics.SceneNames.Profile);

    /// <summary>The not-enough-coin dialog's way to the shop. It makes no click of its own.</summary>
    public void OpenCoinShop()
    {
        // Open checks the seat too, but only this earlier check keeps a guest's press from
        // changing the shop's selected tab.
        if (seat.IsOpponent)
            return;
        scenes.ShopSceneSelectedTab = CoinTab;
        Open(Statics.SceneNames.Shop, withClick: false);
    }

    public void OpenVipDialog()
    {
        if (seat.IsOpponent)
            return;
        sounds.PlaySimpleClickSound();
        vip.ShowVipDialog();
    }

    private void Open(string scene, bool withClick = true)
    {
        if (seat.IsOpponent)
            return;
        if (screens.Find<ILeagueLobby>() is not null)
            LeaveChatRoom();
        if (withClick)
            sounds.PlaySimpleClickSound();
        scenes.OpenScene(scene);
    }
}
