/*
 * Checks whether a player may be reported, then asks for confirmation and sends the report. Chat
 * rows call OpenReportDialog, which either shows a toast or stores the selection and opens this
 * same view as the dialog. The confirm button then sends what was stored, while backing out sends
 * nothing.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat;

/// <summary>Asks before another player's message is reported. Only a VIP may report, and each player once in a run.</summary>
public sealed class ReportSystemView(PlayerProfile profile, NetworkManager network, CustomSceneManager scenes, BaseSoundManager sounds)
    : DialogueView(Texts.Chat.ReportTitle)
{
    private readonly Label _quote = new Label { MaxLines = 4 }.CenterText();
    /// <summary>
    /// Holds the message as it was received, which is what gets reported; the quote shows it
    /// without surrogates. It must be set before the dialog opens, because the confirm button reads
    /// it.
    /// </summary>
    private (int PlayerId, string Message) _selected;

    public void OpenReportDialog(int playerId, string message)
    {
        // Checked first, so a player without VIP is told of that even if the other player has
        // already been reported.
        if (!profile.IsVip)
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.NEED_VIP);
        }
        else if (Statics.ReportedPlayer.ContainsKey(playerId))
        {
            // A repeated report gets the same toast as a new one, but nothing is sent.
            LocalizationManager.ShowLocalizedToast(Texts.Toast.REPORT_SENT);
        }
        else
        {
            (_selected, _quote.Text) = ((playerId, message), ChatMessage.WithoutSurrogates(message));
            scenes.OpenDialog(this);
        }
    }

    // Backing out leaves the public room alone: the chat box behind the dialog would go on showing a room it no longer hears.
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Label(Texts.Chat.ReportQuestion, TextStyles.Subheading),
        new Well { _quote }.Padded(Theme.Padding),
        new Label(Texts.Chat.ReportHint, TextStyles.Muted),
        new Row(Theme.Padding)
        {
            Button.Quiet(Texts.Common.Cancel, Dismiss),
            Button.Danger(Texts.Chat.Report, OnBtnYesReport_Click).WithIcon(Icons.Flag),
        },
    };

    private void OnBtnYesReport_Click()
    {
        sounds.PlaySimpleClickSound();
        // Close and not Dismiss, which would play the back sound on top of the click.
        Close();
        network.SendReportPlayer(_selected.PlayerId, _selected.Message);
        LocalizationManager.ShowLocalizedToast(Texts.Toast.REPORT_SENT);
        // The key is what stops a second report of this player, whichever message it concerns.
        Statics.ReportedPlayer[_selected.PlayerId] = _selected.Message;
    }
}
