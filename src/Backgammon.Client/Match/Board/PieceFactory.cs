using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;

namespace Backgammon.Client.Match.Board;

/// <summary>Makes a checker of a skin and a colour.</summary>
public sealed class PieceFactory(GameSounds sounds, GameplayEventManager hub)
{
    public IPieceView Create(string boardId, int color) => new PieceView(BoardSkins.Of(boardId).ColorsOf(color), color, sounds, hub);
}
