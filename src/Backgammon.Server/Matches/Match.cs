using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Matches.Play;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Rooms;

namespace Backgammon.Server.Matches;

/// <summary>One match from its announcement to its result, as a machine that steps through the <see cref="MatchPhase"/>s.</summary>
public sealed partial class Match : IRoundOwner
{
    /// <summary>The clients show five seconds of intro first, and then wait 21 by themselves.</summary>
    private static readonly TimeSpan GatheringLimit = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan LayingOutLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ResettingLimit = TimeSpan.FromSeconds(10);

    private readonly MatchServices _services;
    private readonly Alarm _phaseEnd;
    private readonly HashSet<Seat> _ready = [];
    private readonly List<string> _roundWinners = [];
    private TurnFlow? _flow;

    internal Match(int id, MatchTerms terms, Seating seats, ServerRoom room, MatchServices services)
    {
        (Id, Terms, Seats, Room, _services) = (id, terms, seats, room, services);
        _phaseEnd = new Alarm(services.Scheduler);
        Enter(MatchPhase.Gathering, GatheringLimit, Cancel);
    }

    /// <summary>The id that the client shows, and stores as "gameLogId".</summary>
    public int Id { get; }

    public MatchTerms Terms { get; }

    public MatchPhase Phase { get; private set; }

    internal Seating Seats { get; }

    internal ServerRoom Room { get; }

    /// <summary>The current or last round as a player should see it; null before the first.</summary>
    public MatchSnapshot? SnapshotFor(int playerId) => _flow?.Round is { } round
        ? new(round.Number, round.Current.TurnNumber, round.Holder.Id, [.. round.Current.DiceValue], round.BoardFor(Seats.Of(playerId)))
        : null;

    /// <summary>The turns, if this player may act on them now. One who is catching up still sees old turns.</summary>
    internal TurnFlow? TurnsFor(Seat seat) => Phase == MatchPhase.Playing && seat.Channel.IsLive ? _flow : null;

    /// <summary>A client has done its part of a phase in which the match waits for all of them.</summary>
    internal void OnReady(Seat seat, MatchPhase phase)
    {
        if (Phase == phase && _ready.Add(seat))
            AdvanceIfAllReady();
    }

    void IRoundOwner.OnRoundWon(Seat winner, WinKind kind, TimeSpan replay)
    {
        winner.Wins.Add(kind);
        _roundWinners.Add(winner.Id);
        if (winner.Score >= Terms.PointsToWin)
            Win(winner, kind, replay);
        else
            Enter(MatchPhase.ShowingRoundWin, replay, () => EndRound(winner, kind));
    }

    private void Enter(MatchPhase phase, TimeSpan limit, Action atLimit)
    {
        Phase = phase;
        _ready.Clear();
        _phaseEnd.Set(limit, atLimit);
    }

    private void AdvanceIfAllReady()
    {
        if (!_ready.IsSupersetOf(Seats.Humans))
            return;
        switch (Phase)
        {
            case MatchPhase.Gathering:
                Start();
                break;
            case MatchPhase.LayingOut:
                BeginRound();
                break;
            case MatchPhase.ResettingBoards:
                TakeBreak();
                break;
        }
    }

    private void Start()
    {
        if (!_services.Settlement.TryOpen(this))
        {
            Cancel();
            return;
        }

        Enter(MatchPhase.LayingOut, LayingOutLimit, Cancel);
        foreach (var seat in Seats.Humans)
            seat.Channel.Post(ServerOpCodes.GameStart, MatchMessages.Start(this, seat).Write());
    }

    private void BeginRound()
    {
        Phase = MatchPhase.Playing;
        _phaseEnd.Clear();
        var round = new RoundLog(Seats, Terms, _roundWinners, _services.Random);
        if (round.Number > 0)
            Seats.Post(ServerOpCodes.StartNewRound, MatchMessages.NewRound(round, Terms, _services.Clock).Write());
        _flow = new TurnFlow(round, Seats, Terms, this, _services);
        _flow.Begin();
    }

    private void EndRound(Seat winner, WinKind kind)
    {
        Enter(MatchPhase.ResettingBoards, ResettingLimit, TakeBreak);
        var end = MatchMessages.End(GameEndReason.EndOfRound, winner, Seats.Opposite(winner), kind);
        Seats.Post(ServerOpCodes.GameEnd, end.Write(), showing: Pacing.BoardReset + Pacing.RoundBreak);
    }

    private void TakeBreak() => Enter(MatchPhase.RoundBreak, Pacing.RoundBreak, BeginRound);
}
