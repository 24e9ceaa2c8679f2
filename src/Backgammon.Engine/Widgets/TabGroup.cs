/*
 * Keeps a row of toggles exclusive. AddTab ties each tab's ValueChanged to Select, which records
 * the index and sets IsOn on the whole list, so both a toggle and a caller's Select end in the
 * same state.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;

namespace Backgammon.Engine.Widgets;

/// <summary>A row of toggles of which one is on.</summary>
public class TabGroup(float gap = 0) : Row(gap)
{
    private readonly List<Checkable> _tabs = [];

    public event Action<int>? TabSelected;

    public IReadOnlyList<Checkable> Items => _tabs;

    /// <summary>-1 until a tab is selected.</summary>
    public int SelectedIndex { get; private set; } = -1;

    public void AddTab(Checkable tab)
    {
        var index = _tabs.Count;
        // Toggling the tab already selected still runs Select, which turns it on again, but raises
        // no event.
        tab.ValueChanged += _ => Select(index, raiseEvent: index != SelectedIndex);
        _tabs.Add(tab);
        Add(tab);
    }

    public void Select(int index, bool raiseEvent = false)
    {
        if (index < 0 || index >= _tabs.Count)
            return;
        SelectedIndex = index;
        foreach (var tab in _tabs)
            tab.IsOn = tab == _tabs[index];
        if (raiseEvent)
            Guard.Raise(TabSelected, index);
    }
}
