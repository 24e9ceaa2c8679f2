using Backgammon.Protocol.Match;
using Backgammon.Server.Matches.Seats;

namespace Backgammon.Server.Matches.Play;

/// <summary>Sends "DiceRolled" at the moments when the clients heed it, and grants the xp for a double.</summary>
internal sealed class DiceAnnouncer(RoundLog round, Seating seats, MatchTerms terms, MatchServices services)
{
    private readonly Alarm _deafness = new(services.Scheduler);
    private readonly Alarm _unasked = new(services.Scheduler);
    private TimeSpan? _announcedAt;

    public bool IsShowingOpening => _deafness.IsSet;

    /// <summary>How long the dice of this turn will still take on the opponent's screen.</summary>
    public TimeSpan UntilAtRest
    {
        get
        {
            var left = _announcedAt + Pacing.Throw - services.Scheduler.Uptime ?? Pacing.Throw;
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public void OpenTurn()
    {
        _announcedAt = null;
        if (!round.IsMatchOpening)
            return;

        // The starter's client asks only if its clock already runs when the opening dice rest, so the server doesn't rely on it.
        _deafness.Set(Pacing.OpeningDeafness, AnnounceIfRequested);
        _unasked.Set(Pacing.OpeningRoll, Announce);
    }

    /// <summary>Every request is answered: clients ignore a repeat, and one of them may have been too busy for the first.</summary>
    public void Request()
    {
        if (IsShowingOpening)
            _announcedAt = services.Scheduler.Uptime;
        else
            Announce();
    }

    public void Stop()
    {
        _deafness.Clear();
        _unasked.Clear();
    }

    private void AnnounceIfRequested()
    {
        if (_announcedAt is not null)
            Announce();
    }

    private void Announce()
    {
        seats.Tell(ServerOpCodes.DiceRolled);
        if (_announcedAt is not null)
            return;
        _announcedAt = services.Scheduler.Uptime;
        if (terms.IsBooked && !round.Holder.IsBot && round.Current.DiceValue is [var first, var second] && first == second)
            GrantXp(round.Holder);
    }

    private void GrantXp(Seat earner)
    {
        var settings = services.Settings.Matches;
        var xp = Math.Min(settings.XpForDouble, settings.MaxBoardXp - earner.BoardXp);
        if (xp <= 0)
            return;
        earner.BoardXp += xp;
        earner.Channel.Tell(ServerOpCodes.XpGained, new XpGainDto { Xp = xp, MaxXp = settings.MaxBoardXp, Id = earner.Id }.Write());
    }
}
