namespace Backgammon.Client.Match.State;

/// <summary>What the match is played for.</summary>
public sealed class GameReward
{
    public int CoinReward { get; set; }

    public int WinnerXp { get; set; }

    public int LoserXp { get; set; }

    public int WinnerTrophy { get; set; }

    public int LoserTrophy { get; set; }
}
