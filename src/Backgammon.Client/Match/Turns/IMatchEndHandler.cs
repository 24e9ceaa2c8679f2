using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Turns;

/// <summary>Reports the end of a round or match once the board has come to rest.</summary>
public interface IMatchEndHandler
{
    event Action<GameEndDTO>? Processed;
}
