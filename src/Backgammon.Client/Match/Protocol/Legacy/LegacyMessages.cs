/*
 * Translates between the key-value data of the older protocol and the typed records that the match
 * code uses. OnlineMatchApi calls the Read methods as commands arrive and the Write methods for
 * the data it sends. Both sides rest on ReadStep and WriteStep, which treat one checker step as
 * three numbers whose keys are built from a prefix, a base name and a suffix. The class holds no
 * state itself, but ReadStart also sets the prototype bot's difficulty through StartGameData.
 */
using Backgammon.Client.Match.State.Messages;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using static Backgammon.Protocol.Match.LegacyMatchKeys;
using Keys = Backgammon.Protocol.Match.LegacyMatchKeys;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>Reads and writes the messages of the older protocol.</summary>
internal static class LegacyMessages
{
    public static GameStartDTO ReadStart(ParamObject data)
    {
        var start = StartGameData.Extract(data);
        // The entry cost is read again under this protocol's own key and replaces what the shared
        // reader put in the record.
        return start with { Players = WithoutFlags(start.Players), EntryCost = data.GetInt(EntryCost) };
    }

    public static int[] ReadDiceValue(ParamObject data) => [data.GetInt(MatchKeys.DiceValue1), data.GetInt(MatchKeys.DiceValue2)];

    public static TurnChangeDto ReadTurnChange(ParamObject data) =>
        new(data.GetText(MatchKeys.Turn), data.GetLong(ExpirationTime), ReadDiceValue(data), ReadBoard(data));

    public static InvalidMoveDto ReadInvalidMove(ParamObject data) =>
        new(data.GetText(MatchKeys.Turn), ReadBoard(data), ReadDiceValue(data), ReadDiceState(data));

    public static RejoinDto ReadRejoin(ParamObject data)
    {
        var rejoin = RejoinDto.Read(data);
        // The shared reader fills the record first; the fields named here are then overwritten
        // from this protocol's keys.
        return rejoin with
        {
            Players = WithoutFlags(rejoin.Players),
            Turn = data.GetText(MatchKeys.Turn),
            TurnNumber = data.GetInt(TurnNumber),
            BoardState = ReadBoard(data),
            DiceValue = ReadDiceValue(data),
            DiceState = ReadDiceState(data),
        };
    }

    public static PieceMoveDTO ReadMove(ParamObject data)
    {
        var move = ReadStep(data, "");
        var steps = ReadSteps(data, SubMovesCount, SubMove);
        // The dice state is read twice from different keys: the array under DiceState goes into
        // the move, the pair DiceState1 and DiceState2 into the DTO.
        return new(new Move(move.StartTile, move.EndTile, move.Dice, steps, data.GetIntArray(DiceState)), ReadDiceState(data));
    }

    // Read signed like every other board: unsigned, a black count of -2 would read as 254 checkers.
    public static HintDto ReadHint(ParamObject data) => new(
        ReadSteps(data, HintMovesCount, ""), data.GetInt(RemainHints), ReadDiceState(data), ReadDiceValue(data), ReadBoard(data),
        data.GetBool(DiceRolled));

    /// <summary>
    /// The whole move uses the bare keys, and its steps follow under SubMove and their index, as
    /// ReadMove expects. With two steps the count is 2 and the prefixes end in 0 and 1.
    /// </summary>
    public static ParamObject WriteMove(Move move) => new(
    [
        .. WriteStep(move, "", ""),
        new(SubMovesCount, move.SubMoves.Count),
        .. move.SubMoves.SelectMany((step, index) => WriteStep(step, SubMove + index, "")),
    ]);

    public static ParamObject WriteUndo(UndoMoveDTO undo) => new(WriteMove(undo.Move)) { [DiceState] = undo.DiceState };

    /// <summary>
    /// The index is a suffix here, so the second move's start lies under StartIndex followed by 1;
    /// in a hint the index comes before the name.
    /// </summary>
    public static ParamObject WriteBotMoves(BotPieceMoveDto turn) =>
        new(turn.BotMoves.SelectMany((move, index) => WriteStep(move, "", $"{index}"))) { [MovesCount] = turn.BotMoves.Count };

    public static ParamObject WriteTimeOut(string turn, int turnNumber) => new() { [MatchKeys.Turn] = turn, [TurnNumber] = turnNumber };

    public static ParamObject WriteExtraTime(int seconds) => new() { [ExtraTime] = seconds };

    /// <summary>The older protocol names no seat's flag.</summary>
    private static SeatDto[] WithoutFlags(IReadOnlyList<SeatDto> seats) => [.. seats.Select(seat => seat with { Flag = "" })];

    private static int[] ReadDiceState(ParamObject data) => [data.GetInt(MatchKeys.DiceState1), data.GetInt(MatchKeys.DiceState2)];

    private static int[] ReadBoard(ParamObject data) => data.GetIntArray(MatchKeys.Board);

    private static List<Move> ReadSteps(ParamObject data, string countKey, string prefix)
    {
        // The count comes from the message, so it is bounded: -1 gives an empty list instead of an
        // exception from Range, and too large a count reads no more steps than a double has uses.
        var count = Math.Clamp(data.GetInt(countKey), 0, DiceUse.UsesOfDouble);
        return [.. Enumerable.Range(0, count).Select(index => ReadStep(data, prefix + index))];
    }

    private static Move ReadStep(ParamObject data, string prefix) =>
        new(data.GetInt(prefix + StartIndex), data.GetInt(prefix + EndIndex), data.GetInt(prefix + Keys.Dice));

    private static ParamObject WriteStep(Move move, string prefix, string suffix) => new()
    {
        [prefix + StartIndex + suffix] = move.StartTile,
        [prefix + EndIndex + suffix] = move.EndTile,
        [prefix + Keys.Dice + suffix] = move.Dice,
    };
}
