using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>The verdict on a ribbon: red for a win, parchment for a loss.</summary>
public sealed class ResultRibbon : Stack
{
    private const float Enlargement = 1.9f;
    private const float ClothHeight = 38;

    public ResultRibbon(Text verdict, bool won, float width)
    {
        (Width, Height, AlignX) = (width, ClothHeight * Enlargement, Align.Center);
        var cloth = new Image(won ? Ornaments.RedRibbon : Ornaments.Ribbon) { Stretches = true, Scale = new Vector2(Enlargement) };
        var lettering = (won ? Tone.Danger : Tone.Primary).Lettering(TextStyles.Title);
        Add(cloth.Sized(width / Enlargement, ClothHeight).Centered());
        Add(new Label(verdict, lettering).OneLine().CenterText().Spaced(new Insets(56, 0, 56, 12)));
    }
}
