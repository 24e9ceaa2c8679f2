/*
 * Asks for a line of text and reports the outcome through Done or Canceled, leaving itself open
 * for the listener to close. The back key closes it by the base class's path, which raises neither
 * event.
 */
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Look.Dialogs;

/// <summary>Asks for one line of text. It is the listener who closes it.</summary>
public sealed class InputFieldDialog : AnswerDialog
{
    private readonly Label _description = new();

    public event Action<string>? Done;
    public event Action? Canceled;

    public TextField InputField { get; } = new();

    public void SetData(Text titleString, Text descriptionString) => (Title, _description.Text) = (titleString, descriptionString);

    protected override Node Build()
    {
        var done = Button.Primary(Texts.Common.Confirm, Submit);
        // Submitting from the field goes through the button, so both routes share its click
        // handling.
        InputField.Submitted += _ => done.Click();
        return new Column(Theme.Gap)
        {
            _description,
            InputField,
            new Row(Theme.Padding) { done, Button.Quiet(Texts.Common.Cancel, Dismiss) },
        };
    }

    protected override void OnEnable() => InputField.Focus();

    protected override void Dismiss() => Canceled?.Invoke();

    private void Submit()
    {
        Done?.Invoke(InputField.Value);
        // Cleared after the listeners have run, ready for the next question; cancelling leaves the
        // text in place.
        InputField.Value = "";
    }
}
