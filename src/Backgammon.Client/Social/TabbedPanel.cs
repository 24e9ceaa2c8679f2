using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social;

/// <summary>A large panel with a strip of tab buttons over its content.</summary>
public sealed class TabbedPanel : Panel
{
    public TabbedPanel(IEnumerable<Node> tabs, Node content) : base(Theme.DialogRadius)
    {
        var strip = new Row { tabs.Select(tab => tab.Growing()) }.With(row => row.CrossAlign = Align.Stretch);
        Add(new Column(12) { new Well { strip }.Padded(4).Sized(null, Theme.LargeControlHeight), content.Growing() });
    }
}
