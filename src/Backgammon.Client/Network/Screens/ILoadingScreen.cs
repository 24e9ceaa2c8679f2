using Backgammon.Client.Network.Discovery;
using Backgammon.Protocol;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Network.Screens;

/// <summary>The loading screen, as start-up drives it.</summary>
public interface ILoadingScreen
{
    void OpenFinderNotice(GameServerApiOutput notice);

    void ShowConnectingToServer();

    void HideConnectingToServer();

    void RecoverAccountOrContinue();

    void LoadPreviousAccounts(ParamObjectArray allPlayers);

    void ShowLoginError(LoginErrorCode error);

    void CloseDialog();

    /// <summary>The last step: fills the bar and leads on to the agreement or the main menu.</summary>
    Task DownloadRemoteAssets(bool newUser);
}
