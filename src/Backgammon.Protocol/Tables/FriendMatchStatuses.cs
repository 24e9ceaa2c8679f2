namespace Backgammon.Protocol.Tables;

/// <summary>The "status" of an answer of the older friend tables.</summary>
public static class FriendMatchStatuses
{
    public const string NotEnoughLevel = "notEnoughLevel";
    public const string Info = "info";
    public const string GameHasBeenStarted = "gameHasBeenStarted";
    public const string NotReachMinPopulationToStart = "NotReachMinPopulationToStart";
    public const string NotExist = "notExist";
    public const string NotEnoughCoin = "notEnoughCoin";
    public const string Full = "full";
}
