/*
 * Holds the dialogs that can interrupt loading and decides how start-up goes on after each. Server
 * status, login errors and connection trouble each pick a dialog, and Present shows it in place of
 * the one before. The buttons then lead to ContinueProcess, TryAgain, the store page or the end of
 * the game. Statuses that bar play go through StopAt, which drops the connection first.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Discovery;
using Backgammon.Client.Network.Status;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Menu.Loading;

public sealed partial class LoadingManager
{
    /// <summary>
    /// The latest dialog shown. It stays set after closing, which is why IsDialogOpen asks the
    /// dialog itself.
    /// </summary>
    private Modal? _dialog;

    private bool IsDialogOpen => _dialog is { IsOpen: true };

    public void CloseDialog()
    {
        _dialog?.Close();
        CustomSceneManager.Instance?.Flush();
    }

    /// <summary>The finder's own words, as it sent them; its second button quits.</summary>
    // The quitting button keeps our word when the finder names none: a blank button would end the game unannounced.
    public void OpenFinderNotice(GameServerApiOutput notice) => Present(new StatusDialog(
        notice.Mode ?? "", Illustrations.Megaphone, notice.Message ?? "",
        Button.Primary(notice.Button ?? "", () => web.Open(notice.Url ?? "")),
        Button.Quiet(Either(notice.ExitButton, Texts.Connection.Exit), window.Quit)));

    /// <summary>
    /// A full server gets the same dialog as maintenance. Only the code is known here, so the
    /// dialogs use their built-in texts, and codes not listed end in the general failure with a
    /// retry.
    /// </summary>
    public void ShowLoginError(LoginErrorCode error) => Present(error switch
    {
        LoginErrorCode.ClientTooOld => HardUpdateDialog(),
        LoginErrorCode.Maintenance => MaintenanceDialog(),
        LoginErrorCode.ServerFull => MaintenanceDialog(),
        LoginErrorCode.BadCredentials =>
            new StatusDialog(
                Texts.Loading.LoginFailedTitle, Illustrations.AccountKey, Texts.Loading.AccountInvalid, TryAgainButton(), ExitButton()),
        _ => new StatusDialog(
            Texts.Loading.LoginFailedTitle, Illustrations.Warning, Texts.Loading.LoginFailed, TryAgainButton(), ExitButton()),
    });

    /// <summary>The server's own words, if it sent any.</summary>
    private static Text Either(string? sent, Text designed) => string.IsNullOrEmpty(sent) ? designed : sent;

    /// <summary>
    /// An up-to-date client goes straight on. A soft update keeps the connection, because "Later"
    /// continues with it; the hard update, maintenance and full-server cases give it up.
    /// </summary>
    private void PromptServerStatus(ServerDetails details)
    {
        switch (details.Status)
        {
            case ServerStatus.ClientIsUpToDate:
                ContinueProcess();
                break;
            case ServerStatus.NeedSoftUpdate:
                Present(new StatusDialog(
                    Texts.Loading.SoftUpdateTitle, Illustrations.Update, Either(details.Message, Texts.Loading.SoftUpdate),
                    UpdateButton(), Button.Quiet(Texts.Loading.Later, ContinueProcess)));
                break;
            case ServerStatus.NeedHardUpdate:
                StopAt(HardUpdateDialog(details.Message));
                break;
            case ServerStatus.UnderMaintenance or ServerStatus.AllServersAreFull:
                StopAt(MaintenanceDialog(details.Message));
                break;
        }
    }

    private void DetectConnectionProblem()
    {
        Present(new StatusDialog(
            Texts.Loading.NoServerTitle, Illustrations.NoConnection, Texts.Game.CHECK_NET, TryAgainButton(), ExitButton()));
    }

    /// <summary>
    /// Closes the dialog before the network moves on, so a dialog that the next step presents isn't
    /// the one closed.
    /// </summary>
    private void ContinueProcess()
    {
        CloseDialog();
        network.ContinueProcess();
    }

    private void TryAgain()
    {
        CloseDialog();
        network.TryToConnectAgain();
    }

    /// <summary>
    /// The connection goes before the dialog appears, so loading can't carry on behind it. From the
    /// maintenance dialog, TryAgain asks for a new connection.
    /// </summary>
    private void StopAt(Modal dialog)
    {
        network.DestroyConnection();
        Present(dialog);
    }

    /// <summary>
    /// Closing first keeps a single dialog open. It must happen before _dialog is replaced, or the
    /// old one could no longer be reached.
    /// </summary>
    private void Present(Modal dialog)
    {
        CloseDialog();
        _dialog = dialog;
        dialog.Show();
    }

    private StatusDialog HardUpdateDialog(string? message = null) =>
        new(Texts.Loading.HardUpdateTitle, Illustrations.Update, Either(message, Texts.Loading.HardUpdate), UpdateButton(), ExitButton());

    private StatusDialog MaintenanceDialog(string? message = null) =>
        new(
            Texts.Loading.MaintenanceTitle, Illustrations.Maintenance, Either(message, Texts.Loading.Maintenance), TryAgainButton(), ExitButton());

    /// <summary>
    /// The address is read when the button is pressed, so a value that ClientSettingDataHandler
    /// stores after the dialog was built still counts.
    /// </summary>
    private Button UpdateButton() => Button.Primary(Texts.Loading.Update, () => intents.OpenStorePage(Statics.MarketUrl));

    private Button TryAgainButton() => Button.Primary(Texts.Common.Retry, TryAgain);

    private Button ExitButton() => Button.Quiet(Texts.Connection.Exit, window.Quit);
}
