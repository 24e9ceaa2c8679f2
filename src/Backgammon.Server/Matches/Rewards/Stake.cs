namespace Backgammon.Server.Matches.Rewards;

/// <summary>What a match's start did to one account, with the values before it that can't be worked back from the amounts.</summary>
internal sealed record Stake(int MatchId, int PlayerId, int Fee, int Trophies, int LevelBefore, int XpBefore, int WinRateBefore);
