namespace Backgammon.Rules;

public sealed partial class GameData
{
    /// <summary>The last turns of a round, with the running numbers that the packet writer gives their keys.</summary>
    public sealed class LastNTurns
    {
        public List<Round.Turn> TurnArray { get; set; } = [];

        public int LastTurnNumber { get; set; }

        public int LastMoveNumber { get; set; }

        public int LastSubMoveNumber { get; set; }
    }
}
