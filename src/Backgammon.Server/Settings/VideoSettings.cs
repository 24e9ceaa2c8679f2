namespace Backgammon.Server.Settings;

/// <summary>Rewarded videos.</summary>
public sealed record VideoSettings(int Reward, int Limit, int PeriodHours, int SpecialGameEveryMatches);
