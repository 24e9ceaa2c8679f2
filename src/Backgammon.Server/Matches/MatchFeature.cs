using Backgammon.Protocol.Match;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;

namespace Backgammon.Server.Matches;

/// <summary>Hands each match command to the sender's own match and seat, whatever room it names.</summary>
public sealed class MatchFeature(
    MatchDirectory matches, MatchChat chat, Settlement settlement, Ledger ledger, MatchRecords records, ServerLog log) : IFeature
{
    public void Register(Handlers handlers)
    {
        settlement.RefundUnfinished();

        void Seated(string command, Action<Match, Seat, Request> handle) => handlers.Command(command, request =>
        {
            if (matches.Find(request.PlayerId) is { } match && match.Seats.Of(request.PlayerId) is var seat && match.IsPlayedBy(seat))
                handle(match, seat, request);
        });

        handlers.Command(ClientOpCodes.Ready, Ready);
        Seated(ClientOpCodes.ReadyForFirstDice, (match, seat, _) => match.OnReady(seat, MatchPhase.LayingOut));
        Seated(ClientOpCodes.ReadyForNextRound, (match, seat, _) => match.OnReady(seat, MatchPhase.ResettingBoards));
        Seated(ClientOpCodes.RollDice, (match, seat, _) => match.TurnsFor(seat)?.Roll(seat));
        Seated(ClientOpCodes.FinishTurn, (match, seat, request) =>
            match.TurnsFor(seat)?.Pass(seat, request.Params.GetInt(MatchKeys.TurnNumber)));
        Seated(ClientOpCodes.SendAndFinishTurn, Play);
        Seated(ClientOpCodes.LeaveGame, (match, seat, _) => match.Leave(seat));
        Seated(ClientOpCodes.Chat, (match, seat, request) => chat.Relay(match.Seats, seat, ChatPanelDto.Read(request.Params)));
        handlers.Command(ClientOpCodes.RejoinRoom, Rejoin);
        handlers.LoggedOut += OnLoggedOut;
    }

    private static void SendCanceled(Session session) => session.Send(ServerOpCodes.GameEnd, MatchMessages.Canceled.Write());

    /// <summary>A client that was still showing the intro has missed its match's cancellation, and would wait in vain.</summary>
    private void Ready(Request request)
    {
        if (matches.Find(request.PlayerId) is { Phase: not MatchPhase.Over } match)
            match.OnReady(match.Seats.Of(request.PlayerId), MatchPhase.Gathering);
        else
            SendCanceled(request.Session);
    }

    private void Play(Match match, Seat seat, Request request)
    {
        try
        {
            match.TurnsFor(seat)?.Play(seat, request.Params.ExtractGameData());
        }
        catch (InvalidDataException error)
        {
            log.Warn($"{request.Session} sent a turn that was dropped. {error.Message}");
        }
    }

    private void Rejoin(Request request)
    {
        if (matches.Find(request.PlayerId) is { } match && match.Room.Id == request.Params.GetInt(MatchKeys.RoomId))
        {
            int? received = request.Params.ContainsKey(MatchKeys.Sequence) ? request.Params.GetInt(MatchKeys.Sequence) : null;
            match.Rejoin(match.Seats.Of(request.PlayerId), request.Session, received);
        }
        else if (WasRefunded(request) || WasFreeAndCutOff(request))
        {
            SendCanceled(request.Session);
        }
        else
        {
            request.Session.SendRoomJoinError("You have no seat in that match.");
        }
    }

    /// <summary>
    /// The match that the rejoin names is gone and its fee came back to him: called off, or cut off by a stop or a crash. The books
    /// tell it after a restart, and again on every rejoin, since an answer lost with the link would leave him waiting on it.
    /// </summary>
    private bool WasRefunded(Request request) =>
        MatchDirectory.MatchOf(request.Params.GetText(MatchKeys.RoomName)) is { } id
        && ledger.Count(request.PlayerId, $"match {id} refund") > 0;

    /// <summary>
    /// A practice match of an earlier run, which no stop keeps: refused, the rejoin would leave the client to count down to a loss
    /// that was never booked. One that had ended before the stop booked nothing either, so nothing is told wrongly.
    /// </summary>
    private bool WasFreeAndCutOff(Request request) =>
        MatchDirectory.MatchOf(request.Params.GetText(MatchKeys.RoomName)) is { } id && records.IsFreeMatchOfAnEarlierRun(id);

    private void OnLoggedOut(Session session)
    {
        if (matches.Find(session.PlayerId) is { } match)
            match.OnDropped(match.Seats.Of(session.PlayerId));
    }
}
