using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Server.Connections;
using Backgammon.Server.Matches.Seats;

namespace Backgammon.Server.Matches;

public sealed partial class Match
{
    /// <summary>Until the opening roll is shown, a client that loses its connection tells its player that the match is canceled.</summary>
    private bool IsBeforeFirstDice => _flow is null or { IsShowingOpening: true };

    internal bool IsPlayedBy(Seat seat) => Phase != MatchPhase.Over && !seat.IsBot;

    internal void Admit(Session session)
    {
        Room.Join(session);
        Seats.Of(session.PlayerId).Channel.Connect(session);
    }

    internal void OnDropped(Seat seat)
    {
        seat.Channel.Disconnect();
        if (!IsPlayedBy(seat) || seat.Hold.IsSet)
            return;
        if (IsBeforeFirstDice)
        {
            Cancel();
            return;
        }

        Seats.Tell(FindMatchCommands.OpponentLeftRoom);
        seat.Hold.Set(TimeSpan.FromSeconds(_services.Settings.Matches.HoldSeatSeconds), () => Leave(seat));
    }

    /// <summary>Also serves a player whose match ended while he was away: he is shown how.</summary>
    internal void Rejoin(Seat seat, Session session, int? received)
    {
        if (seat.Hold.IsSet)
            Seats.Opposite(seat).Channel.Tell(FindMatchCommands.OpponentBackToGame);
        seat.Hold.Clear();
        Room.Join(session);
        session.Send(ServerOpCodes.UserRejoined, MatchMessages.Rejoin(Seats, seat, _flow?.Round.Number ?? 0).Write());
        seat.Channel.Connect(session, received);
    }

    internal void Leave(Seat seat)
    {
        if (!IsPlayedBy(seat))
            return;
        if (Phase == MatchPhase.Gathering)
            Cancel();
        else if (_result is { } decided)
            End(decided);
        else if (Terms.Type == GameType.Custom && !Seats.Opposite(seat).IsBot)
            HandToBot(seat);
        else
            Forfeit(seat, GameEndReason.OppLeft);
    }

    /// <summary>The leaver has lost whatever the bot achieves. The seat keeps his id.</summary>
    private void HandToBot(Seat seat)
    {
        var loss = _services.Settlement.CloseForLeaver(this, seat, ForfeitOf(seat, GameEndReason.OppLeft));
        seat.IsBot = true;
        Release(seat, loss);
        Seats.Post(ServerOpCodes.BotInsertion, new ParamObject { [MatchKeys.BotId] = seat.Id });
        if (Phase == MatchPhase.Playing)
            _flow!.OnBotSeated(seat);
        else
            AdvanceIfAllReady();
    }
}
