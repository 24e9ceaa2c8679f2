using System.Numerics;

namespace Backgammon.Client.Match.Board;

/// <summary>One of the board's 28 slots, with its stack of checkers. It keeps the match state's board equal to the stack.</summary>
public interface ITileView
{
    /// <summary>The middle of the slot.</summary>
    Vector2 GetPos();

    /// <summary>Pushes the checker and returns where it has to fly.</summary>
    Vector2 AddPiece(IPieceView piece);

    IPieceView RemovePiece();

    IPieceView GetLastPiece();

    bool IsTileHorizontal();

    /// <summary>The direction in which the stack grows.</summary>
    Vector2 GetTileStackValues();

    int GetTileIndex();

    int GetPiecesCount();

    /// <summary>Marks the slot as the target of a move of <paramref name="dice"/> pips.</summary>
    void ShowHighlightTile(int dice, int dice1, int dice2);

    void HideHighlightTile();

    void ShowHighlightPiece();

    void HideAllPieceHighlight();

    void PlayGlowAnimation();
}
