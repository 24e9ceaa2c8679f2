namespace Backgammon.Client.Network.Screens;

/// <summary>The main menu, as the server's answers reach it.</summary>
public interface IMainMenu
{
    void OpenInviteFrindDialog();

    void OpenNotEnoughDialog();
}
