/*
 * Names the entries of older match messages. Where a text is the same as in the game-data packet,
 * the constant points to GameDataKeys, so a change there changes this protocol too.
 */
namespace Backgammon.Protocol.Match;

/// <summary>Keys of the older match protocol, which the server doesn't speak.</summary>
public static class LegacyMatchKeys
{
    public const string EntryCost = "entryCost";
    public const string ExpirationTime = "expirationTime";
    public const string ExtraTime = "extraTime";
    public const string TurnNumber = GameDataKeys.TurnNumber;
    public const string StartIndex = GameDataKeys.StartIndex;
    public const string EndIndex = GameDataKeys.EndIndex;
    public const string Dice = GameDataKeys.Dice;
    /// <summary>
    /// One key without a number, where MatchKeys has "diceState1" and "diceState2".
    /// </summary>
    public const string DiceState = "diceState";
    public const string DiceRolled = "diceRolled";
    public const string MovesCount = GameDataKeys.MovesCount;
    /// <summary>
    /// Begins with a capital, so it is a different text from the camel-case keys around it.
    /// </summary>
    public const string HintMovesCount = "MovesCount";
    public const string SubMove = "subMove";
    public const string SubMovesCount = GameDataKeys.SubMovesCount;
    public const string RemainHints = "remainHints";
}
