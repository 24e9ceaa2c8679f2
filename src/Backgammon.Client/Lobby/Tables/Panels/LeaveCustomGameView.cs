/*
 * Prompts a player whose current table stands in the way of what he wants to do. Factory.Create
 * fills and shows the prompt, and the leave button ends in Leave, directly for a guest and after a
 * second question for the creator. Leave only fires a signal and closes the prompt; giving up the
 * table is left to whoever hears LeaveCustomGame.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Lobby.Tables.Signals;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>Tells the player that his table is in the way, and lets him give it up.</summary>
public sealed class LeaveCustomGameView : DialogueView, ILeaveCustomGameView
{
    private readonly AcceptPanelView.Factory _confirmations;
    private readonly Label _message = new();
    private readonly Button _leave;
    /// <summary>
    /// Decides the button's text, whether a second question is asked, and what the signal carries.
    /// </summary>
    private bool _isAdmin;

    /// <summary>
    /// Private, so that prompts come from the nested Factory, which sets the message and role
    /// before showing them.
    /// </summary>
    private LeaveCustomGameView(AcceptPanelView.Factory confirmations) : base(Texts.FriendGame.YourTable) =>
        (_confirmations, _leave) = (confirmations, Button.Danger(Texts.FriendGame.EXIT_TABLE, OnLeaveClicked));

    public void UpdateUi(Text message, bool isAdmin) =>
        (_message.Text, _isAdmin, _leave.Text) = (message, isAdmin, isAdmin ? Texts.FriendGame.REMOVE : Texts.FriendGame.EXIT_TABLE);

    public void HidePanel() => Close();

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.EmptyTable),
        _message,
        new Row(Theme.Padding) { _leave, Button.Quiet(Texts.Common.Cancel, Dismiss) },
    };

    private void OnLeaveClicked()
    {
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        // Removing a table needs a yes first. On a no, only the question closes and this prompt
        // stays up.
        if (_isAdmin)
            _confirmations.Confirm(Texts.FriendGame.SURE_REMOVE_TABLE, Leave);
        else
            Leave();
    }

    private void Leave()
    {
        App.Signals.Fire(new LeaveCustomGame(_isAdmin));
        HidePanel();
    }

    /// <summary>Opens the prompt over the active scene.</summary>
    public sealed class Factory(AcceptPanelView.Factory confirmations)
    {
        public ILeaveCustomGameView Create(Text message, bool isAdmin)
        {
            var prompt = new LeaveCustomGameView(confirmations);
            prompt.UpdateUi(message, isAdmin);
            prompt.Show();
            return prompt;
        }
    }
}
