using System.Numerics;
using Backgammon.Engine.Nodes;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Board;

/// <summary>A checker on screen. Its colour is +1 for White and -1 for Black.</summary>
public interface IPieceView
{
    void SetName(string inputName);

    int GetColor();

    void SetPos(Vector2 pos);

    Vector2 GetPos();

    bool IsDragging();

    bool IsHighlighted();

    /// <summary>Among resting checkers, the higher lies in front.</summary>
    void SetSortingLayer(int order);

    Task MoveToPosition(Vector2 pos, bool mute, MoveType moveType);

    /// <summary>Takes the borne-off look after so many seconds.</summary>
    Task MoveOut(float delay);

    /// <summary>Drops a pending <see cref="MoveOut"/> and takes the normal look after so many seconds.</summary>
    Task MoveIn(float delay);

    /// <summary>Starts the pulsing ring. The selected checker is also lifted; one that merely may move is not.</summary>
    void ShowHighlight(bool selected = true);

    void HideHighlight();

    void SetParent(Node parent);

    void OnDraggingPiece();

    void OnDropPiece();

    void Shake();
}
