namespace Backgammon.Client.Network.Screens;

/// <summary>The public chat, as the connection reaches it. Chat rooms are remembered only while one is open.</summary>
public interface IChatController
{
    void JoinToRoom();

    void UserLeavedRoom();
}
