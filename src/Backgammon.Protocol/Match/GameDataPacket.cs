using Backgammon.Rules;
using static Backgammon.Protocol.Match.GameDataKeys;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Protocol.Match;

/// <summary>The turn log as one flat parameter object: every round's winner, and the last turns of the current round.</summary>
public static class GameDataPacket
{
    public const int MaxTurns = 6;

    /// <summary>Writes the log as the client sends it, and returns the packet.</summary>
    public static ParamObject PackGameData(this ParamObject packet, GameData log)
    {
        var cursor = GetLastNTurns(log);
        packet[RoundCount] = log.RoundArray.Count;
        foreach (var round in log.RoundArray)
            packet.AddRound(round);

        packet[LastNTurnsCount] = cursor.TurnArray.Count;
        foreach (var turn in cursor.TurnArray)
        {
            packet.AddTurn(turn, ++cursor.LastTurnNumber);
            foreach (var move in turn.Moves)
            {
                packet.AddMove(move, ++cursor.LastMoveNumber, cursor.LastSubMoveNumber);
                cursor.LastSubMoveNumber += move.SubMoves.Count;
            }
        }

        return packet;
    }

    /// <summary>The log as the server sends it: with its time stamp and board.</summary>
    public static ParamObject PackForClient(GameData log) =>
        new ParamObject { [TimeStamp] = log.TimeStamp, [MatchKeys.Board] = BoardBytes.Pack(log.BoardState) }.PackGameData(log);

    /// <summary>Every round with its winner, and only the turns that the packet holds.</summary>
    /// <exception cref="InvalidDataException">An index, count, slot or die is missing or out of range.</exception>
    public static GameData ExtractGameData(this ParamObject packet) => new GameDataReader(packet).Read();

    private static GameData.LastNTurns GetLastNTurns(GameData log)
    {
        List<Turn> turns = [.. log.RoundArray[log.CurrentRound].TurnArray.TakeLast(MaxTurns)];
        return new GameData.LastNTurns { TurnArray = turns, LastTurnNumber = turns.FirstOrDefault()?.TurnNumber ?? 0 };
    }

    private static void AddRound(this ParamObject packet, GameData.Round round)
    {
        packet[MatchKeys.RoundNumber.At(round.RoundNumber)] = round.RoundNumber;
        packet[WinnerUserId.At(round.RoundNumber)] = round.WinnerUserId;
    }

    private static void AddTurn(this ParamObject packet, Turn turn, int key)
    {
        packet[TurnRoundNumber.At(key)] = turn.RoundNumber;
        packet[TurnNumber.At(key)] = turn.TurnNumber;
        packet[MatchKeys.Turn.At(key)] = turn.TurnUserId;
        packet[IsDiceRolled.At(key)] = turn.IsDiceRolled;
        packet[MatchKeys.DiceValue1.At(key)] = turn.DiceValue[0];
        packet[MatchKeys.DiceValue2.At(key)] = turn.DiceValue[1];
        packet[MatchKeys.DiceState1.At(key)] = turn.DiceState[0];
        packet[MatchKeys.DiceState2.At(key)] = turn.DiceState[1];
        packet[MovesCount.At(key)] = turn.Moves.Count;
        packet[RemainingHints.At(key)] = turn.RemainingHints;
        packet[RemainingTime.At(key)] = turn.RemainingTime;
    }

    private static void AddMove(this ParamObject packet, Move move, int key, int subMoveKey)
    {
        packet[MoveNumber.At(key)] = key - 1;
        packet[StartIndex.At(key)] = move.StartTile;
        packet[EndIndex.At(key)] = move.EndTile;
        packet[Dice.At(key)] = move.Dice;
        packet[SubMovesCount.At(key)] = move.SubMoves.Count;
        foreach (var step in move.SubMoves)
        {
            subMoveKey++;
            packet[SubMoveNumber.At(subMoveKey)] = subMoveKey - 1;
            packet[StartIndex.OfSubMove(subMoveKey)] = step.StartTile;
            packet[EndIndex.OfSubMove(subMoveKey)] = step.EndTile;
            packet[Dice.OfSubMove(subMoveKey)] = step.Dice;
        }
    }
}
