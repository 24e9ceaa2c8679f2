/*
 * Puts a yes-or-no question in a dialogue and reports the answer through two events. Answering
 * doesn't close it: whoever opened it has to call Hide. Factory.Create leaves that to the caller,
 * while Confirm wires up the hiding itself.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>Asks whether the player is sure.</summary>
public sealed class AcceptPanelView() : DialogueView(Texts.FriendGame.WARNING), IAcceptPanelView
{
    private readonly Label _message = new();

    public event Action? AcceptButtonClicked;
    public event Action? CancelButtonClicked;

    public void Accept() => AcceptButtonClicked?.Invoke();

    public void Cancel() => CancelButtonClicked?.Invoke();

    public void Hide() => Close();

    public void UpdateUi(Text message) => _message.Text = message;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Warning),
        _message,
        new Row(Theme.Padding) { Button.Danger(Texts.MainMenu.YES, Accept), Button.Quiet(Texts.MainMenu.NO, Cancel) },
    };

    /// <summary>
    /// Dismissing the dialogue counts as a no, so the asker's cancel handler runs and can hide it.
    /// </summary>
    protected override void Dismiss() => Cancel();

    /// <summary>Opens the question over the active scene.</summary>
    public sealed class Factory
    {
        /// <summary>
        /// The caller must subscribe to both events, or the buttons do nothing visible.
        /// </summary>
        public IAcceptPanelView Create(Text message)
        {
            var panel = new AcceptPanelView();
            panel.UpdateUi(message);
            panel.Show();
            return panel;
        }

        /// <summary>Asks, hides the question at either answer, and acts on a yes.</summary>
        public void Confirm(Text message, Action accepted)
        {
            var panel = Create(message);
            panel.CancelButtonClicked += panel.Hide;
            // Handlers run in the order they were added, so the question is already closing when
            // the accepted action starts, and that action may close or open other dialogues.
            panel.AcceptButtonClicked += panel.Hide;
            panel.AcceptButtonClicked += accepted;
        }
    }
}
