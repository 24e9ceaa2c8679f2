using System.Numerics;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>How the match screen is shared between the HUD and the board, in layout units and alike in every language.</summary>
public static class HudRoom
{
    public const float Margin = 24;

    /// <summary>In landscape the HUD is a column at the left, with a margin on either side.</summary>
    public const float ColumnWidth = 288;

    /// <summary>In portrait it is a band at the top and one at the bottom. The heights include their margins.</summary>
    public const float TopBand = 248;

    public const float BottomBand = 312;

    private const float PortraitSideMargin = 8;

    /// <summary>The part of the screen that the board is centred in and never leaves.</summary>
    public static SKRect BoardArea(Vector2 screen, bool portrait) => portrait
        ? new(PortraitSideMargin, TopBand, screen.X - PortraitSideMargin, screen.Y - BottomBand)
        : new(ColumnWidth + 2 * Margin, Margin, screen.X - Margin, screen.Y - Margin);
}
