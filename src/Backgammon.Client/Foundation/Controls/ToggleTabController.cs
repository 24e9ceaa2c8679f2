using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>A row of tabs that also tells listeners who don't care which tab it was.</summary>
public sealed class ToggleTabController : TabGroup
{
    public ToggleTabController(params Checkable[] tabs)
    {
        TabSelected += _ => TabChanged?.Invoke();
        foreach (var tab in tabs)
            AddTab(tab);
    }

    public event Action? TabChanged;
}
