using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>Says what went wrong at a table.</summary>
public sealed class AlarmDialog() : DialogueView(Text.Empty)
{
    private readonly Label _description = new();

    /// <param name="title">Without one, the window has an empty title.</param>
    public void SetText(Text? title, Text description) => (Title, _description.Text) = (title ?? Text.Empty, description);

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.EmptyTable),
        _description,
        new Row { Button.Primary(Texts.Common.Ok, Dismiss) },
    };
}
