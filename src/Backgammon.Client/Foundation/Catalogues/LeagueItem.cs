namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>A stake tier: what a match in it costs, pays and takes.</summary>
public sealed record LeagueItem
{
    public int Id { get; init; }
    public string LeagueName { get; init; } = "";
    public int Entry { get; init; }
    public int Prize { get; init; }
    public int VipPrize { get; init; }
    public int ScoreWin { get; init; }
    public int ScoreLose { get; init; }
    public int XpWin { get; init; }
    public int XpLose { get; init; }
    public int LimitMatchCount { get; init; }

    /// <summary>The tier's number, which matches and look-ups use. <see cref="Id"/> is only the row's.</summary>
    public int LeagueId { get; init; }

    /// <summary>The rounds that win the match.</summary>
    public int MinRound { get; init; }

    /// <summary>In seconds.</summary>
    public int TurnTime { get; init; }
}
