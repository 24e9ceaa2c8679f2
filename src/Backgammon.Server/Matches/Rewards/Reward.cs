using Backgammon.Rules;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Rewards;

/// <summary>All that one seat takes from a match, the part booked at the start included.</summary>
internal sealed record Reward(int Xp, int BaseTrophies)
{
    public int Prize { get; private init; }

    public int VipAddition { get; private init; }

    public int MarsCount { get; private init; }

    public int NardCount { get; private init; }

    public int MarsTrophies { get; private init; }

    public int NardTrophies { get; private init; }

    public int Coins => Prize + VipAddition;

    public int Trophies => BaseTrophies + MarsTrophies + NardTrophies;

    /// <summary>What is booked at the start, and all that a player gets who doesn't see the match out.</summary>
    public static Reward Least(MatchTerms terms, Seat seat) => new(terms.LoserXp, terms.LoserTrophy * seat.TrophyFactor);

    public static Reward OfWinner(MatchTerms terms, Seat seat) => new(terms.WinnerXp, terms.WinnerTrophy * seat.TrophyFactor)
    {
        Prize = terms.Prize,
        VipAddition = seat.Card.IsVip ? terms.VipAddition : 0,
    };

    /// <summary>With what the seat earned on the board.</summary>
    public Reward WithAdditions(Seat seat, MatchSettings settings)
    {
        var (marses, nards) = (seat.Wins.Count(kind => kind == WinKind.Mars), seat.Wins.Count(kind => kind == WinKind.Nard));
        return this with
        {
            Xp = Xp + seat.BoardXp,
            MarsCount = marses,
            NardCount = nards,
            MarsTrophies = marses * settings.MarsTrophies * seat.TrophyFactor,
            NardTrophies = nards * settings.NardTrophies * seat.TrophyFactor,
        };
    }
}
