using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>A button with an open and a greyed look, each of which may have decorations of its own laid over it.</summary>
public class EffectedButtonView : Node
{
    public EffectedButtonView(ActionButton button)
    {
        Add(Button = button);
        Add(WhenEnabled);
        Add(WhenDisabled);
    }

    public ActionButton Button { get; }

    public Node WhenEnabled { get; } = new();

    public Node WhenDisabled { get; } = new() { Active = false };

    public void Setup(Action callback) => Button.Setup(callback);

    public virtual void Activate(bool active) => (Button.Interactable, WhenEnabled.Active, WhenDisabled.Active) = (active, active, !active);
}
