using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Shop;

/// <summary>Stands in place of a button on the item that the player is using.</summary>
public sealed class WornMark : View
{
    protected override Node Build() => new Well
    {
        new Row(Theme.SmallGap)
        {
            new Icon(Icons.CircleCheck, color: Palette.Turquoise),
            new Label(Texts.Shop.InUse, TextStyles.Strong).OneLine(),
        }.Centered(),
    }.Sized(null, Theme.ControlHeight);
}
