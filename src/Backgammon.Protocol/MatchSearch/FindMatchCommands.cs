namespace Backgammon.Protocol.MatchSearch;

/// <summary>Extension commands of the search for an opponent in a stake tier.</summary>
public static class FindMatchCommands
{
    public const string JoinFindMatch = "joinFindMatch";
    public const string FindMatch = "findMatch";
    public const string FindMatchError = "findMatchError";
    public const string NotEnoughCoin = "notEnoughCoin";
    public const string OpponentLeftRoom = "opponentLeftRoom";
    public const string OpponentBackToGame = "opponentBackToGame";
}
