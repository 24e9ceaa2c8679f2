/*
 * Builds a dialog that shows the stored account's id and password on two lines, and puts the same
 * two lines on the clipboard when the button is pressed. Both lines are put together from the
 * account at each read, so the labels get their text when Build runs and the copy gets its text at
 * the moment of the press.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Options;

/// <summary>Shows the id and code with which the account can be taken to another device, and copies them.</summary>
public sealed class RecoveryCodeDialog(StoredAccount account, IClipboard clipboard, BaseSoundManager sounds)
    : DialogueView(Texts.Settings.RecoveryCode)
{
    private string IdLine => $"ID:  {account.Id}";

    private string CodeLine => $"Code:  {account.Password}";

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.AccountKey),
        new Label(Texts.Settings.RecoveryHint),
        new Well { new Column { Line(IdLine), Line(CodeLine) } },
        new Row { Button.Primary(Texts.Settings.Copy, OnCopyRecoveryCodeBtnClicked).WithIcon(Icons.Copy) },
    };

    private static Label Line(string text) => new Label(text, TextStyles.Amount).OneLine().CenterText();

    private void OnCopyRecoveryCodeBtnClicked()
    {
        // CodeLine follows the word Recovery here, so the last copied line starts with "Recovery
        // Code:" where the dialog shows just "Code:".
        clipboard.Text = $"Duskfold Recovery Info \r\n{IdLine}\r\nRecovery {CodeLine}";
        sounds.PlaySimpleClickSound();
        ToastHelper.ShowToast(Texts.Toast.COPIED_TO_CLIPBOARD);
    }
}
