/*
 * Layers a board picture over a filled background, with its two checkers in opposite corners,
 * using the colours and pictures of the given skin.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Shop.CardPacks;

/// <summary>A board between its two checkers, in a pool of its own colour.</summary>
public sealed class BoardPreview(BoardSkin skin) : View
{
    /// <summary>
    /// The side inset of 64 leaves room for a checker of 52 with its spacing of 10, 62 in all,
    /// beside the board.
    /// </summary>
    protected override Node Build() => new Node
    {
        Image.Fill(new PillSurface(skin.Felt.Lighter(0.12f), skin.Felt.Darker(0.45f)) { MaxRadius = Theme.ControlRadius }),
        new Image(skin.Board(BoardShape.Landscape)).Spaced(Insets.Symmetric(64, Theme.SmallGap)),
        new Image(skin.Checker(1), 52).Aligned(Align.Start, Align.End).Spaced(10),
        new Image(skin.Checker(-1), 52).Aligned(Align.End, Align.Start).Spaced(10),
    };
}
