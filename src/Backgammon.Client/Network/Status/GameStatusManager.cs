using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Network.Status;

/// <summary>
/// The dialogs that tell of the connection. They lie over every scene and its dialogs; the back key closes them, a click beside them not.
/// </summary>
public sealed class GameStatusManager(NetworkManager network, GameServerConnection connection, IWindow window)
    : StaticInstance<GameStatusManager>
{
    private Modal? _retry;
    private Modal? _connectionLost;
    private bool _isKicked;

    public bool IsShowingRetry => _retry is { IsOpen: true };

    public bool IsShowingConnectionLost => _connectionLost is { IsOpen: true };

    public bool IsShowingKicked => IsShowingConnectionLost && _isKicked;

    public void OpenRetryToConnect()
    {
        if (!IsShowingRetry)
            _retry = Present(new RetryDialog());
    }

    // Each closes its own dialog: stepping back would close a screen's dialog opened over it and leave this one up for ever.
    public void HideRetryToConnect() => _retry?.Close();

    /// <summary>An open dialog of the same kind stays as it is.</summary>
    public void OpenConnectionLost(bool kicked)
    {
        HideRetryToConnect();
        if (IsShowingConnectionLost && _isKicked == kicked)
            return;
        HideConnectionLost();
        _isKicked = kicked;
        _connectionLost = Present(new StatusDialog(
            Texts.Connection.LostTitle,
            kicked ? Illustrations.Warning : Illustrations.NoConnection,
            kicked ? Texts.Connection.Kicked : Texts.Connection.Disconnected,
            Button.Primary(Texts.Connection.ConnectAgain, ConnectAgain),
            Button.Quiet(Texts.Connection.Exit, ExitGame)));
    }

    public void HideConnectionLost() => _connectionLost?.Close();

    public void OpenNotFoundGame()
    {
        HideRetryToConnect();
        Modal? dialog = null;
        dialog = Present(new StatusDialog(
            Texts.Connection.IncompleteTitle,
            Illustrations.EmptyTable,
            Texts.Connection.Incomplete,
            Button.Primary(Texts.Connection.BackToMenu, () =>
            {
                dialog?.Close();
                CustomSceneManager.Instance?.Flush();
                CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.MainMenu);
            })));
    }

    /// <summary>Drops the connection and starts over, with no way back to the screens before.</summary>
    public void ReturnToLoading()
    {
        connection.Destroy();
        CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.Loading);
        CustomSceneManager.Instance?.Flush();
    }

    protected override void Awake()
    {
        base.Awake();
        SortOrder = Modal.Layer + 1;
        Lifetime.Listen<Action<string>>(h => App.Scenes.Loaded += h, h => App.Scenes.Loaded -= h, OnSceneLoaded);
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene != Statics.SceneNames.Loading)
            return;
        HideRetryToConnect();
        HideConnectionLost();
    }

    private Modal Present(Modal dialog)
    {
        // The answer that the overlay waits for won't come any more.
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        (dialog.IsDismissible, dialog.IsDismissedFromOutside) = (true, false);
        Add(dialog);
        dialog.Show();
        return dialog;
    }

    private void ConnectAgain()
    {
        HideConnectionLost();
        if (App.Scenes.ActiveName == Statics.SceneNames.Loading)
        {
            network.TryToConnectAgain();
            return;
        }

        OpenRetryToConnect();
        network.ForceToConnectAndLogin();
    }

    private void ExitGame()
    {
        if (App.Scenes.ActiveName == Statics.SceneNames.GamePlay)
            ReturnToLoading();
        else
            window.Quit();
    }
}
