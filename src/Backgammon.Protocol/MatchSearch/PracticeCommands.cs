namespace Backgammon.Protocol.MatchSearch;

/// <summary>Asks for a practice game against the bot. The answer is "practiceGameStarted".</summary>
public static class PracticeCommands
{
    public const string JoinPracticeGame = "joinPracticeGame";
}
