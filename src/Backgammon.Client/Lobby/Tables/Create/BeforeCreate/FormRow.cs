using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Create.BeforeCreate;

/// <summary>One setting of the form: its mark, its name over a hint, and its control at the far end.</summary>
public sealed class FormRow : Row
{
    public FormRow(Node mark, Text name, Text hint, Node control) : base(Theme.Padding)
    {
        Grow = 1;
        Add(new Well { mark.Centered() }.Padded(0).Sized(52, 52));
        Add(new Column { new Label(name, TextStyles.Subheading).OneLine(), new Label(hint, TextStyles.Caption).OneLine() }.Growing());
        Add(control);
    }
}
