/*
 * Fixes the strings that custom tables use on the wire: first the names of messages, then the keys
 * of the values they carry. TableTerms, TablePlayer and JoinOpponentDto read and write through
 * these keys, so a changed value moves both directions at once here, but no longer matches a peer
 * or stored data that has the old one.
 */
namespace Backgammon.Protocol.Tables;

/// <summary>What the server says about custom tables, and the keys that serve both as parameters and as room variables.</summary>
public static class CustomGameServerOpCode
{
    public const string CreateCustomRoomResult = "createCustomRoomResult";
    public const string CreateCustomRoomMinLevelError = "createCustomRoomMinLevelError";
    public const string CreateCustomRoomAdminCoinError = "createCustomRoomAdminCoinError";
    /// <summary>
    /// The value says "room" where the constant says "CustomGame"; only the value travels.
    /// </summary>
    public const string CustomGameDeleted = "roomDeleted";
    public const string OpponentLeft = "opponentLeft";
    public const string NewCustomGameCreated = "newCustomGameCreated";
    public const string CustomGameRemoved = "customGameRemoved";
    public const string CustomGameUserCountChanged = "customGameUserCountChanged";
    public const string JoinCustomRoomOpponentCoinError = "joinCustomRoomOpponentCoinError";
    public const string JoinCustomRoomOpponentMinLevelError = "joinCustomRoomOpponentMinLevelError";
    public const string JoinCustomRoomOpponentRoomFullError = "joinCustomRoomOpponentRoomFullError";
    public const string JoinToCustomGameResult = "joinToCustomGameResult";
    public const string AdminKickedYou = "adminKickedYou";
    /// <summary>
    /// Differs from CustomGameStarted below by just the ending "ed", so the two are easily
    /// confused.
    /// </summary>
    public const string GameStart = "customGameStart";
    public const string GameStartFailed = "customGameStartFailed";
    public const string CustomGameStarted = "customGameStarted";

    public const string CoinEntrance = "coinEntrance";
    public const string CoinReward = "coinReward";
    public const string MinLevel = "minLevel";
    public const string MinRound = "minRound";
    public const string PrivateRoom = "privateRoom";
    public const string UndoOption = "undoOption";
    /// <summary>
    /// The result records expose this number as GameCode. The older friend tables' lobby news
    /// spells its key "roomID", so the two aren't interchangeable.
    /// </summary>
    public const string RoomId = "roomId";
    /// <summary>
    /// Both result records check this first and, when it is false, read from an empty object
    /// instead of the answer.
    /// </summary>
    public const string Success = "success";
    public const string Kicked = "kicked";
    public const string UserCount = "userCount";

    /// <summary>
    /// The creator's seat, kept apart from the second seat by prefix so that one object can hold
    /// both.
    /// </summary>
    public const string AdminFlag = "adminFlag";
    public const string AdminName = "adminName";
    public const string AdminLevel = "adminLevel";
    public const string AdminAvatar = "adminAvatar";
    public const string AdminVipState = "adminVipState";
    public const string OppFlag = "oppFlag";
    public const string OppName = "oppName";
    public const string OppLevel = "oppLevel";
    public const string OppAvatar = "oppAvatar";
    public const string OppVipState = "oppVipState";
}
