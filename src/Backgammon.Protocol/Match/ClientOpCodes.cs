/*
 * Names the match commands as texts, from the search for a match through the turns to leaving,
 * with the older protocol's set at the end. Compare them whole: "Ready" also begins
 * "ReadyForFirstDice" and "ReadyForNextRound", and "FinishTurn" ends "SendAndFinishTurn", so a
 * test for a part would pick the wrong command.
 */
namespace Backgammon.Protocol.Match;

/// <summary>The match commands that the client sends.</summary>
public static class ClientOpCodes
{
    public const string MatchMaking = "MatchMaking";
    public const string CancelMatchMaking = "CancelMatchMaking";
    public const string RejoinRoom = "RejoinRoom";

    public const string Ready = "Ready";
    public const string ReadyForFirstDice = "ReadyForFirstDice";
    public const string RollDice = "RollDice";
    public const string SendAndFinishTurn = "SendAndFinishTurn";
    public const string FinishTurn = "FinishTurn";
    public const string ReadyForNextRound = "ReadyForNextRound";
    /// <summary>
    /// ChatPanelDto.Write makes the message for it, leaving out an empty sender.
    /// </summary>
    public const string Chat = "Chat";
    public const string LeaveGame = "LeaveGame";

    // The older protocol, which only the development tools speak.
    public const string MovePiece = "MovePiece";
    public const string BotMovePiece = "BotMovePiece";
    public const string Undo = "Undo";
    public const string TimeOut = "TimeOut";
    public const string KeepUserAlive = "KeepUserAlive";
    public const string UpdateExtraTime = "UpdateExtraTime";
}
