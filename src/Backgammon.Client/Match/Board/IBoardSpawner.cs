namespace Backgammon.Client.Match.Board;

/// <summary>Builds the match's board and tells the rest of the scene about it.</summary>
public interface IBoardSpawner
{
    /// <summary>The checkers have been laid out for the first time.</summary>
    event Action? OnBoardSetup;

    /// <summary>The board exists, still without checkers.</summary>
    event Action? OnBoardSpawned;

    void SetupBoard();

    /// <summary>Null until <see cref="OnBoardSpawned"/>.</summary>
    IBoardView? GetBoardView();
}
