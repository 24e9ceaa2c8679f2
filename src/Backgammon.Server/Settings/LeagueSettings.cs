namespace Backgammon.Server.Settings;

/// <summary>One stake tier.</summary>
/// <param name="LimitMatchCount">The matches that a player must have played to enter.</param>
/// <param name="MinRound">The rounds needed to win a match.</param>
/// <param name="TurnTime">Seconds per turn.</param>
public sealed record LeagueSettings(
    int LeagueId,
    string Name,
    int Entry,
    int Prize,
    int VipPrize,
    int ScoreWin,
    int ScoreLose,
    int XpWin,
    int XpLose,
    int LimitMatchCount,
    int MinRound,
    int TurnTime);
