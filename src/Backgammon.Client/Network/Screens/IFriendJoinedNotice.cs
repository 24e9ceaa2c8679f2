namespace Backgammon.Client.Network.Screens;

/// <summary>Counts down to a friend table's match while the player is on another screen.</summary>
public interface IFriendJoinedNotice
{
    void OpenGamePlayScene();
}
