using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Join.Listing;

/// <summary>What fills the room of a list that has no table to show.</summary>
public sealed class TableHint : Column
{
    public TableHint(IPicture picture, Text title, Text hint = default) : base(Theme.SmallGap)
    {
        (Justify, CrossAlign) = (Align.Center, Align.Center);
        Add(new Image(picture).Sized(330, 220));
        Add(new Label(title, TextStyles.Heading).CenterText());
        Add(new Label(hint, TextStyles.Muted).CenterText());
    }
}
