namespace Backgammon.Protocol.Match;

/// <summary>Keys of the match commands that are too small to have a record, and keys that several records share.</summary>
public static class MatchKeys
{
    public const string BotInsertionSupported = "BotInsertionSupported";
    public const string BotId = "botId";
    public const string RoomName = "RoomName";
    public const string RoomId = "RoomId";
    public const string Board = "board";
    public const string Turn = "turn";
    public const string RoundNumber = "roundNumber";
    public const string DiceValue1 = "diceValue1";
    public const string DiceValue2 = "diceValue2";
    public const string DiceState1 = "diceState1";
    public const string DiceState2 = "diceState2";

    /// <summary>The turn that a pass ends, so that a pass which arrives late ends no other.</summary>
    public const string TurnNumber = GameDataKeys.TurnNumber;

    /// <summary>The running number of a message that the client must not miss. A rejoin names the last one that arrived.</summary>
    public const string Sequence = "sequence";
}
