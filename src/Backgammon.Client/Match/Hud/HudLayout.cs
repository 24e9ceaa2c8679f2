/*
 * Works out the rectangles of the board and the HUD's parts from the screen's size alone. For fits
 * the board into its area first, and then Column places the parts to its left in landscape, or
 * Bands above and below it in portrait. The parts are measured from the fitted board's edges, so
 * they stay close to it when the screen leaves room over.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Client.Match.Board;
using SkiaSharp;

namespace Backgammon.Client.Match.Hud;

/// <summary>Where the HUD's parts lie on a screen of some size. They keep close to the board, and alike in every language.</summary>
public sealed record HudLayout(SKRect Board, SKRect Opponent, SKRect Local, SKRect Settings, SKRect MatchId, SKRect Toggles, SKRect Chat)
{
    private const float TallCard = 192;
    private const float WideCard = 136;
    private const float TogglesHeight = 112;
    private const float Gap = 12;
    private const float BandWidth = 688;

    public static HudLayout For(Vector2 screen, bool portrait)
    {
        var board = HudRoom.BoardArea(screen, portrait).AspectFit(BoardShape.Of(portrait).Frame.Size);
        return portrait ? Bands(board) : Column(board, HudTemplates.ColumnWidth(HudTemplates.GetAspectRatio(screen.X / screen.Y)));
    }

    private static HudLayout Column(SKRect board, float width)
    {
        // Each row ends one margin short of the board's left edge, so a wider column grows to the
        // left.
        SKRect Row(float top, float height) => SKRect.Create(board.Left - HudRoom.Margin - width, top, width, height);

        // The cards align with the board's top and bottom, and the other rows are placed inward
        // from them.
        var (opponent, local) = (Row(board.Top, TallCard), Row(board.Bottom - TallCard, TallCard));
        var settings = Row(opponent.Bottom + Gap, Theme.ControlHeight);
        var chat = Row(local.Top - Gap - Theme.LargeControlHeight, Theme.LargeControlHeight);
        var toggles = Row(chat.Top - Gap - TogglesHeight, TogglesHeight);
        // The match id gets what is left between settings and toggles: the board's height less 532
        // for cards, toggles and gaps, and less the two control heights. A shorter board takes its
        // room from here.
        return new HudLayout(board, opponent, local, settings, Row(settings.Bottom, toggles.Top - settings.Bottom), toggles, chat);
    }

    private static HudLayout Bands(SKRect board)
    {
        // Two halves and the padding between them add up to the band's 688, so the small parts end
        // flush with the cards.
        const float Half = (BandWidth - Theme.Padding) / 2;
        var (left, right) = (board.MidX - BandWidth / 2, board.MidX + Theme.Padding / 2);
        var opponent = SKRect.Create(left, board.Top - Theme.Padding - WideCard, BandWidth, WideCard);
        var local = SKRect.Create(left, board.Bottom + Theme.Padding, BandWidth, WideCard);
        // The tops of the outer rows, beyond the cards as seen from the board.
        var (above, below) = (opponent.Top - Theme.Padding - Theme.LargeControlHeight, local.Bottom + Theme.Padding);
        return new HudLayout(
            board,
            opponent,
            local,
            Settings: SKRect.Create(left, above, Half, Theme.LargeControlHeight),
            MatchId: SKRect.Create(right, above, Half, Theme.LargeControlHeight),
            Toggles: SKRect.Create(left, below, Half, TogglesHeight),
            Chat: SKRect.Create(right, below, Half, TogglesHeight));
    }
}
