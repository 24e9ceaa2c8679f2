using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches;

/// <summary>What a match is played for, and by which limits.</summary>
/// <param name="PointsToWin">A round counts 1, a mars 2 and a nard 3.</param>
public sealed record MatchTerms(GameType Type, int PointsToWin, int TurnSeconds)
{
    /// <summary>The client's tier number for a game among friends.</summary>
    private const int NoLeague = 4;

    public int LeagueId { get; init; } = NoLeague;

    /// <summary>All that each player pays.</summary>
    public int Fee { get; init; }

    public int Prize { get; init; }

    /// <summary>What a VIP wins on top of the prize.</summary>
    public int VipAddition { get; init; }

    public bool UndoOption { get; init; }

    public int WinnerXp { get; init; }

    public int LoserXp { get; init; }

    public int WinnerTrophy { get; init; }

    public int LoserTrophy { get; init; }

    /// <summary>Must look the same to both sides, since the second seat only swaps its colours.</summary>
    public int[] StartBoard { get; init; } = Position.Start();

    /// <summary>The first player; without one, lots are drawn. <see cref="Seats.Seat.NoPlayer"/> names the bot.</summary>
    public int? StarterId { get; init; }

    /// <summary>The opening dice of a practice game, if the player chose them.</summary>
    public int[]? ForcedDice { get; init; }

    /// <summary>A practice game leaves no trace on the account.</summary>
    public bool IsBooked => Type != GameType.Practice;

    public static MatchTerms ForLeague(LeagueSettings league) => new(GameType.League, league.MinRound, league.TurnTime)
    {
        LeagueId = league.LeagueId,
        Fee = league.Entry,
        Prize = league.Prize,
        VipAddition = Math.Max(0, league.VipPrize - league.Prize),
        WinnerXp = league.XpWin,
        LoserXp = league.XpLose,
        WinnerTrophy = league.ScoreWin,
        LoserTrophy = league.ScoreLose,
    };

    /// <param name="fee">With the price of the undo option, if the table has it.</param>
    public static MatchTerms ForTable(MatchSettings settings, int fee, int prize, int rounds, bool undoOption) =>
        new(GameType.Custom, rounds, settings.TableTurnTime)
        {
            Fee = fee,
            Prize = prize,
            UndoOption = undoOption,
            WinnerXp = settings.TableXpWin,
            LoserXp = settings.TableXpLose,
            WinnerTrophy = settings.TableScoreWin,
            LoserTrophy = settings.TableScoreLose,
        };
}
