using Backgammon.Client.Look;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>The mark of the undo option, dimmed where a table doesn't have it.</summary>
public sealed class UndoIcon : Node
{
    private const float OffAlpha = 0.3f;

    public UndoIcon(float size = Theme.IconSize) => Add(new Icon(Icons.Undo2, size));

    public bool IsOn { set => Alpha = value ? 1 : OffAlpha; }
}
