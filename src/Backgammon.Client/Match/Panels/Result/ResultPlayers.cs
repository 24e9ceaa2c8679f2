using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>Both players with the score between them, the local one at the left. The winner is crowned and wreathed.</summary>
public sealed class ResultPlayers(ResultPanelModel model) : View
{
    protected override Node Build() => new Row
    {
        Player(model.LocalAvatar, model.LocalPlayerFlag, model.LocalPlayerName, model.Won),
        new Well(Theme.PanelRadius)
        {
            new Row { Score(model.Won), new Image(Ornaments.Rosette, 20), Score(!model.Won) },
        }.Padded(Insets.Symmetric(Theme.SmallGap, 0)).Sized(168, 80).Aligned(null, Align.Center),
        Player(model.OppAvatar, model.OpponentPlayerFlag, model.OpponentPlayerName, !model.Won),
    }.Unmirrored();

    private static Column Player(IPicture? avatar, string flag, string name, bool isWinner)
    {
        var portrait = new Stack { new Image(avatar, isWinner ? 100 : 92).Centered() }.Sized(null, 152);
        if (isWinner)
        {
            portrait.Insert(0, new Image(Backdrops.GoldGlow, 190).Centered());
            portrait.Insert(1, new Image(Emblems.Laurel, 176).Centered());
            portrait.Add(new Image(Treasure.Crown, 56) { Position = new Vector2(0, -62) }.Centered());
        }
        var caption = new TextFlag(flag, name).CenterText().Colored(isWinner ? Palette.Gold : Palette.Ivory);
        return new Column { portrait, caption.Sized(null, 34) }.Growing();
    }

    private Label Score(bool ofWinner) => new Label(ofWinner ? model.WinnerScore : model.LooserScore, TextStyles.Display)
        .Colored(ofWinner ? Palette.Gold : Palette.Mist).OneLine().CenterText().Growing();
}
