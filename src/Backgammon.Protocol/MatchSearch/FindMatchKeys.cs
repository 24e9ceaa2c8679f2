/*
 * Names the entries of a match search and builds the numbered ones. The outcome sits under "cmd"
 * and decides how the answer is to be taken, while each player's details sit under keys that end
 * in the seat number.
 */
namespace Backgammon.Protocol.MatchSearch;

/// <summary>Keys of a match search and of its answer.</summary>
public static class FindMatchKeys
{
    public const string FriendId = "friendId";
    public const string LeagueId = "leagueId";
    /// <summary>
    /// The same text as the prefix in SeatDto, but used here without a seat number.
    /// </summary>
    public const string DoubleScore = "doubleScore";
    public const string ClientVersion = "clientVersion";
    public const string GameLogId = "gameLogId";
    public const string MatchCount = "matchCount";

    /// <summary>Holds one of the three outcomes below.</summary>
    public const string Outcome = "cmd";
    public const string JoinRoom = "joinRoom";
    public const string PlayerNotFound = "playerNotFound";
    public const string FriendNotFound = "friendNotFound";

    /// <summary>The id in a seat that the bot holds.</summary>
    public const string BotId = "bot";

    /// <summary>
    /// Seat 0 gives "playerId0". The number is appended unchecked, as in the methods below, so the
    /// caller must pass a seat that exists.
    /// </summary>
    public static string PlayerId(int seat) => $"playerId{seat}";

    public static string PlayerName(int seat) => $"playerName{seat}";

    public static string PlayerFlag(int seat) => $"playerFlag{seat}";

    public static string PlayerAvatar(int seat) => $"playerAvatar{seat}";

    public static string PlayerLevel(int seat) => $"playerLevel{seat}";

    public static string PlayerIsVip(int seat) => $"playerIsVip{seat}";

    public static string PlayerCoin(int seat) => $"playerCoin{seat}";

    public static string PlayerScore(int seat) => $"playerScore{seat}";
}
