using System.Numerics;

namespace Backgammon.Client.Match.Undo;

/// <summary>The undo button on the board, with the bar that shows how long the turn stays open.</summary>
public interface IUndoView
{
    event Action? Clicked;

    /// <summary>Shows the button at a place in the board's world, without the bar.</summary>
    void ShowButton(Vector2 pos, Vector2 scale);

    void HideButton();

    /// <summary>Shrinks the bar to nothing over so many seconds.</summary>
    void StartTimer(double seconds);
}
