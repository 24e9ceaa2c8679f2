using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Look.Dialogs;

/// <summary>Shows a message to confirm; its close button confirms too. It is the listener who closes it.</summary>
public sealed class MessageDialog : AnswerDialog
{
    private readonly Label _description = new();

    public event Action? Done;

    public void SetText(Text title, Text description) => (Title, _description.Text) = (title, description);

    protected override Node Build() => new Column(Theme.Gap)
    {
        _description,
        new Row { Button.Primary(Texts.Common.Ok, Dismiss) },
    };

    protected override void Dismiss() => Done?.Invoke();
}
