namespace Backgammon.Protocol.MatchSearch;

/// <summary>What a practice request may choose. Each is -1 to leave the choice to the server.</summary>
public static class PracticeKeys
{
    public const string Scenario = "scenario";
    public const string Dice1 = "dice1";
    public const string Dice2 = "dice2";

    /// <summary>0 for the player, 1 for the bot.</summary>
    public const string StarterPlayer = "starterPlayer";
}
