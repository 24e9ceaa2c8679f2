using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Matches.Play;
using Backgammon.Server.Matches.Seats;

namespace Backgammon.Server.Matches;

public sealed partial class Match
{
    private readonly Dictionary<int, GameEndDTO> _ends = [];
    private GameEndDTO? _result;

    /// <summary>The player's part in the match is over: it has ended, or the bot has his seat.</summary>
    internal event Action<int>? PlayerReleased;

    internal event Action? Ended;

    /// <summary>The end that the player was told, once his part in the match is over: a leaver's may differ from his opponent's.</summary>
    public GameEndDTO? EndFor(int playerId) => _ends.GetValueOrDefault(playerId);

    void IRoundOwner.OnOutOfHints(Seat loser) => Forfeit(loser, GameEndReason.Technical);

    /// <summary>Settles at once, so that neither leaving nor a crash during the replay changes the result.</summary>
    private void Win(Seat winner, WinKind kind, TimeSpan replay)
    {
        var end = MatchMessages.End(GameEndReason.Normal, winner, Seats.Opposite(winner), kind);
        _result = _services.Settlement.Close(this, winner, end);
        Enter(MatchPhase.ShowingMatchWin, replay, () => End(_result));
    }

    private void Forfeit(Seat loser, string reason) =>
        End(_services.Settlement.Close(this, Seats.Opposite(loser), ForfeitOf(loser, reason)));

    private GameEndDTO ForfeitOf(Seat loser, string reason) =>
        MatchMessages.End(reason, Seats.Opposite(loser), loser, WinKind.None) with { WinnerScore = Terms.PointsToWin };

    private void Cancel()
    {
        End(MatchMessages.Canceled);
        _services.Settlement.Refund(Id);
    }

    private void End(GameEndDTO result)
    {
        Phase = MatchPhase.Over;
        _phaseEnd.Clear();
        _flow?.Stop();
        _services.Log.Info($"Match {Id} ended: {result.GameEndReason}.");
        foreach (var seat in Seats.Humans)
            Release(seat, result);
        Ended?.Invoke();
    }

    private void Release(Seat seat, GameEndDTO result)
    {
        seat.Hold.Clear();
        _ends[seat.PlayerId] = result;
        seat.Channel.Post(ServerOpCodes.GameEnd, result.Write());
        PlayerReleased?.Invoke(seat.PlayerId);
    }
}
