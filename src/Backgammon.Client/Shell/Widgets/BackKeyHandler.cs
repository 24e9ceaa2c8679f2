using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>Takes the back key ahead of the top bar, for a screen that backs out its own way.</summary>
public sealed class BackKeyHandler(Action onBack) : Node
{
    protected override bool OnBackKey()
    {
        onBack();
        return true;
    }
}
