/*
 * Supplies the key names with which GameDataPacket flattens rounds, turns, moves and steps into
 * one object. As nothing is nested, At and OfSubMove work a number into the key to keep the
 * entries apart.
 */
using static System.FormattableString;

namespace Backgammon.Protocol.Match;

/// <summary>Keys of the game-data packet. All but the first three carry the number of their round, turn, move or step.</summary>
internal static class GameDataKeys
{
    public const string TimeStamp = "timeStamp";
    public const string RoundCount = "roundCount";
    public const string LastNTurnsCount = "lastNTurnsCount";

    public const string WinnerUserId = "winnerUserId";

    public const string TurnRoundNumber = "turnRoundNumber";
    public const string TurnNumber = "turnNumber";
    public const string IsDiceRolled = "isDiceRolled";
    public const string MovesCount = "movesCount";
    public const string RemainingHints = "remainingHints";
    public const string RemainingTime = "remainingTime";

    /// <summary>
    /// The value is one less than the number in its key: "moveNumber3" holds 2.
    /// </summary>
    public const string MoveNumber = "moveNumber";
    public const string StartIndex = "startIndex";
    public const string EndIndex = "endIndex";
    public const string Dice = "dice";
    public const string SubMovesCount = "subMovesCount";
    public const string SubMoveNumber = "subMoveNumber";

    public static string At(this string key, int number) => Invariant($"{key}{number}");

    /// <summary>
    /// Puts the number before the name, so step 3 has "subMove3dice" while move 3 has "dice3", and
    /// the two don't overwrite each other.
    /// </summary>
    public static string OfSubMove(this string key, int number) => Invariant($"subMove{number}{key}");
}
