using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Graphics;
using SkiaSharp;

namespace Backgammon.Client.Look.Art;

/// <summary>The materials of one board and its checkers.</summary>
public sealed record BoardSkin(string Name, SKColor Wood, SKColor Field, SKColor OddPoints, SKColor EvenPoints)
{
    public required SKColor Felt { get; init; }

    public required CheckerColors White { get; init; }

    public required CheckerColors Black { get; init; }

    public CachedPicture Thumbnail => new BoardThumbnail(this);

    /// <summary>The whole board, without checkers.</summary>
    public CachedPicture Board(BoardShape shape) => new BoardPicture(this, shape);

    /// <summary>White for a positive colour, otherwise Black.</summary>
    public CheckerColors ColorsOf(int color) => color > 0 ? White : Black;

    public CachedPicture Checker(int color) => new CheckerPicture(ColorsOf(color));
}
