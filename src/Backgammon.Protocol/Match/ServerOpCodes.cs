/*
 * Names the commands by which a client tells the server's match messages apart. The constants fall
 * into three groups: those of the current protocol, those raised by the connection layer, and
 * those of the older protocol. The texts mix capital and small first letters, so they must be kept
 * exactly.
 */
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Protocol.Match;

/// <summary>The match commands that the server sends.</summary>
public static class ServerOpCodes
{
    public const string GameStart = "GameStart";
    public const string SendTurn = "SendTurn";
    public const string DiceRolled = "DiceRolled";
    public const string TimeOut = "TimeOut";
    public const string InvalidMove = "InvalidMove";
    public const string GameEnd = "GameEnd";
    public const string StartNewRound = "StartNewRound";
    /// <summary>
    /// Begins with a small letter, unlike most of its neighbours.
    /// </summary>
    public const string BotInsertion = "botInsertion";
    public const string UserRejoined = "UserRejoined";
    public const string ChatReceived = "ChatReceived";
    public const string XpGained = "XpGained";
    /// <summary>
    /// Shares its text with the purchase commands, so the request and its answer can't drift apart.
    /// </summary>
    public const string PurchaseItem = PurchaseCommands.PurchaseItem;
    public const string PracticeGameStarted = "practiceGameStarted";
    /// <summary>
    /// Taken from the account commands, so a change there also changes this one.
    /// </summary>
    public const string PingPong = AccountCommands.PingPong;

    // Raised by the connection layer itself.
    public const string Login = "Login";
    public const string RoomJoined = "RoomJoined";

    // The older protocol, which only the development tools speak.
    public const string LoginZone = "LoginZone";
    public const string TurnChanged = "TurnChanged";
    public const string PieceMoved = "PieceMoved";
    public const string FirstTurn = "FirstTurn";
    public const string Hint = "Hint";
    public const string GameCanceled = "GameCanceled";
    public const string BotPieceMoved = "BotPieceMoved";
}
