/*
 * Rebuilds a match log from a flat packet whose turns, moves and sub-moves sit under numbered
 * keys. Read fills in the rounds first, since each turn is filed under its round, then finds the
 * highest number of each kind and walks down from there. ReadTurn, ReadMove and ReadSubMove nest,
 * and the last two share counters that run on across turns, so reading in another order would pair
 * moves with the wrong turn. Values that go through Number must be ints within a range, or the
 * read ends with an InvalidDataException.
 */
using Backgammon.Rules;
using static Backgammon.Protocol.Match.GameDataKeys;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Protocol.Match;

/// <summary>Reads a game-data packet from its highest keys down, so the numbering may start anywhere, and checks its values.</summary>
/// <remarks>The server reads its clients' packets with it: an unchecked count, index, slot or die would throw or corrupt a match.</remarks>
internal sealed class GameDataReader(ParamObject packet)
{
    /// <summary>
    /// A whole move may add up several steps, so its limit is the highest face times the uses of a
    /// double, while a sub-move must fit a single die.
    /// </summary>
    private const int MaxPips = DiceUse.Faces * DiceUse.UsesOfDouble;

    /// <summary>
    /// The next move to read. It is lowered by each ReadMove and not reset between turns, because
    /// moves are numbered through the whole log.
    /// </summary>
    private int _moveKey;
    private int _subMoveKey;

    public GameData Read()
    {
        var log = new GameData { TimeStamp = packet.GetLong(TimeStamp), BoardState = ReadBoard() };
        // The count can't exceed the packet's entries, as each round needs a key of its own; this
        // bounds the loop.
        for (var (number, count) = (0, Number(RoundCount, 1, packet.Count)); number < count; number++)
        {
            log.RoundArray.Add(new GameData.Round
            {
                RoundNumber = Number(MatchKeys.RoundNumber.At(number), number, number),
                WinnerUserId = packet.GetText(WinnerUserId.At(number)),
            });
        }

        (var turnKey, _moveKey, _subMoveKey) = GetLastNumberKeys();
        // Turns arrive here oldest first, and ReadTurn has already checked that the round number
        // is an index into RoundArray.
        foreach (var turn in Backwards(Number(LastNTurnsCount, 0, GameDataPacket.MaxTurns), () => ReadTurn(turnKey--, log)))
            log.RoundArray[turn.RoundNumber].TurnArray.Add(turn);
        return log;
    }

    /// <summary>
    /// Inserts each item at the front, so items read as 9, 8, 7 end up as 7, 8, 9. A count of 0
    /// reads nothing and leaves the counters alone.
    /// </summary>
    private static List<T> Backwards<T>(int count, Func<T> readPrevious)
    {
        List<T> items = [];
        while (items.Count < count)
            items.Insert(0, readPrevious());
        return items;
    }

    private static InvalidDataException Bad(string key) => new($"The game-data packet has no valid \"{key}\".");

    private int[] ReadBoard()
    {
        if (!packet.ContainsKey(MatchKeys.Board))
            return new int[Slot.Count];
        var board = packet.GetIntArray(MatchKeys.Board);
        var countsFit = board.All(count => count is >= -Position.CheckersPerSide and <= Position.CheckersPerSide);
        return countsFit && board.Length == Slot.Count ? board : throw Bad(MatchKeys.Board);
    }

    private (int Turn, int Move, int SubMove) GetLastNumberKeys() => (LastKey(TurnNumber), LastKey(MoveNumber), LastKey(SubMoveNumber));

    /// <summary>One more than the value under the key of the highest number, or 0 when there is none.</summary>
    private int LastKey(string prefix) => packet.Keys
        .Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
        .OrderByDescending(key => key.Length)
        .ThenByDescending(key => key, StringComparer.Ordinal)
        .Select(key => Number(key, 0, int.MaxValue - 1) + 1)
        .FirstOrDefault();

    private Turn ReadTurn(int key, GameData log)
    {
        // Takes this turn's moves off the shared counter before an earlier turn is read.
        var moves = Backwards(Number(MovesCount.At(key), 0, DiceUse.UsesOfDouble), ReadMove);
        return new Turn
        {
            RoundNumber = Number(TurnRoundNumber.At(key), 0, log.RoundArray.Count - 1),
            TurnNumber = Number(TurnNumber.At(key), key - 1, key - 1),
            TurnUserId = packet.GetString(MatchKeys.Turn.At(key)) is { Length: > 0 } holder ? holder : throw Bad(MatchKeys.Turn.At(key)),
            IsDiceRolled = packet.GetBool(IsDiceRolled.At(key)),
            DiceValue = [Die(MatchKeys.DiceValue1.At(key)), Die(MatchKeys.DiceValue2.At(key))],
            DiceState = [Number(MatchKeys.DiceState1.At(key), 0, DiceUse.Spent), Number(MatchKeys.DiceState2.At(key), 0, DiceUse.Spent)],
            MovesCount = moves.Count,
            Moves = moves,
            RemainingHints = packet.GetInt(RemainingHints.At(key)),
            RemainingTime = packet.GetInt(RemainingTime.At(key)),
        };
    }

    private Move ReadMove()
    {
        // The number is taken before the steps are read, and also becomes the move's MoveNumber.
        var key = _moveKey--;
        var steps = Backwards(Number(SubMovesCount.At(key), 0, DiceUse.UsesOfDouble), ReadSubMove);
        return new Move(Tile(StartIndex.At(key)), Tile(EndIndex.At(key)), Number(Dice.At(key), 1, MaxPips), steps, [0, 0])
        {
            MoveNumber = key,
        };
    }

    private Move ReadSubMove()
    {
        var key = _subMoveKey--;
        return new Move(Tile(StartIndex.OfSubMove(key)), Tile(EndIndex.OfSubMove(key)), Die(Dice.OfSubMove(key))) { MoveNumber = key };
    }

    private int Tile(string key) => Number(key, 0, Slot.Count - 1);

    private int Die(string key) => Number(key, 1, DiceUse.Faces);

    /// <summary>
    /// Both bounds are inclusive, so equal bounds demand one exact value: the turn under key 7 must
    /// hold number 6. A long or a text fails like a number out of range.
    /// </summary>
    private int Number(string key, int least, int most) =>
        packet[key].Raw is int value && value >= least && value <= most ? value : throw Bad(key);
}
