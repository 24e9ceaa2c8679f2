using Backgammon.Client.Match.Board;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Movement;

/// <summary>What the match does to the slots of the spawned board.</summary>
internal static class BoardAccess
{
    extension(IBoardSpawner spawner)
    {
        /// <summary>Empty until the board has been spawned.</summary>
        public IReadOnlyList<ITileView> Tiles => spawner.GetBoardView()?.GetTiles() ?? [];

        public void HideHighlights()
        {
            foreach (var tile in spawner.Tiles)
            {
                tile.HideHighlightTile();
                tile.HideAllPieceHighlight();
            }
        }

        /// <summary>Restacks a slot's top checker at once, and completes when it has flown there.</summary>
        public Task Carry(int from, int to, MoveType moveType = MoveType.Normal)
        {
            var checker = spawner.Tiles[from].RemovePiece();
            return checker.MoveToPosition(spawner.Tiles[to].AddPiece(checker), mute: false, moveType);
        }
    }
}
