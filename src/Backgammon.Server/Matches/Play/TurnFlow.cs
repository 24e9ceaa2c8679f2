using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;
using Backgammon.Server.Matches.Seats;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Matches.Play;

/// <summary>Runs the turns of one round. Each is announced, perhaps rolled, and then played, passed or timed out.</summary>
internal sealed class TurnFlow(RoundLog round, Seating seats, MatchTerms terms, IRoundOwner owner, MatchServices services)
{
    /// <summary>Covers the network, the client's whole-second clock and a last move still in flight.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>The human's client sends the bot's turn well within this, unless it has lost track.</summary>
    private static readonly TimeSpan BotPatience = TimeSpan.FromSeconds(12);

    private readonly Alarm _clock = new(services.Scheduler);
    private readonly DiceAnnouncer _dice = new(round, seats, terms, services);

    public RoundLog Round => round;

    /// <summary>The clients are still showing the match's opening roll, and take a lost connection as a cancellation.</summary>
    public bool IsShowingOpening => _dice.IsShowingOpening;

    public void Begin()
    {
        var lead = round.IsMatchOpening ? Pacing.OpeningRoll : TimeSpan.Zero;
        SendTurn(lead, lead);
        OpenTurn(lead);
    }

    public void Stop()
    {
        _clock.Clear();
        _dice.Stop();
    }

    public void Roll(Seat sender)
    {
        if (PlaysForHolder(sender))
            _dice.Request();
    }

    /// <summary>A pass without a roll. The record stays as it was announced, so no client replays it.</summary>
    /// <param name="turnNumber">The turn in which it was sent: a pass that arrives after that turn is over ends no other.</param>
    public void Pass(Seat sender, int turnNumber)
    {
        if (sender != round.Holder || turnNumber != round.Current.TurnNumber)
            return;
        if (TurnCheck.IsLegal(round.Board, round.Current.DiceValue, []))
            Finish(round.Current, [], TimeSpan.Zero);
        else
            Refuse(sender);
    }

    /// <summary>Takes the current turn's moves from a client's log, and ignores everything else in it.</summary>
    public void Play(Seat sender, GameData log)
    {
        var sent = log.RoundArray.ElementAtOrDefault(round.Number)?.TurnArray.Find(turn => turn.TurnNumber == round.Current.TurnNumber);
        if (sent is null)
            return;

        // The human's client sends the bot's turn, but the bot's choice is the server's to make.
        var botMoves = round.Holder.IsBot ? BotTurn() : null;

        // A repeat of the last turn can already hold this one's announcement. Only a shut-out bot finishes in that state.
        if (sent is { IsDiceRolled: false, Moves: [] } && botMoves is not [])
            return;

        if (!PlaysForHolder(sender))
            sender.Channel.Tell(ServerOpCodes.InvalidMove);
        else if (botMoves is not null)
            Finish(BotEcho(sender, sent, botMoves), botMoves, _dice.UntilAtRest + ReplayOf(botMoves));
        else if (TurnCheck.IsLegal(round.Board, round.Current.DiceValue, sent.Moves))
            Finish(Echo(sent), sent.Moves, _dice.UntilAtRest + ReplayOf(sent.Moves));
        else
            Refuse(sender);
    }

    /// <summary>The bot does not wait for the rest of the time of the player it replaces.</summary>
    public void OnBotSeated(Seat seat)
    {
        if (seat == round.Holder)
            _clock.Set(BotPatience + Grace, TimeOut);
    }

    private bool PlaysForHolder(Seat sender) => sender == round.Holder || round.Holder.IsBot;

    /// <summary>Any difference from his own record makes the mover take the turn back. Holder, dice and hints stay ours.</summary>
    private Turn Echo(Turn sent)
    {
        var record = round.Current.Clone();
        (record.IsDiceRolled, record.DiceState, record.Moves) = (sent.IsDiceRolled, sent.DiceState, sent.Moves);
        record.RemainingTime = Math.Min(sent.RemainingTime, terms.TurnSeconds);
        return record;
    }

    /// <summary>The bot's turn as the sender sent it, if the bot would play it; otherwise the bot's own, which every client replays.</summary>
    private Turn BotEcho(Seat sender, Turn sent, List<Move> botMoves)
    {
        var record = Echo(sent);
        if (sent.Moves.SequenceEqual(botMoves))
            return record;

        services.Log.Warn($"Player {sender.PlayerId} sent a turn for the bot that the bot would not play; it plays its own.");
        (record.IsDiceRolled, record.DiceState, record.Moves) = (true, round.Current.DiceState, botMoves);
        return record;
    }

    /// <summary>The same engine, weights and dice as the client that plays the bot.</summary>
    private List<Move> BotTurn()
    {
        var bot = services.Settings.Bot;
        return new BotPlayer(services.Random).ChooseTurn(bot.Kind, bot.Weights, round.Board, round.Current.DiceValue, [0, 0]);
    }

    private List<Move> HintTurn() =>
        new BotPlayer(services.Random).ChooseTurn(BotKind.Search, Config.Trained, round.Board, round.Current.DiceValue, [0, 0]);

    private void Refuse(Seat sender)
    {
        services.Log.Warn($"Player {sender.PlayerId} sent an illegal turn.");
        sender.Channel.Tell(ServerOpCodes.InvalidMove);
        TimeOut();
    }

    private void TimeOut()
    {
        var holder = round.Holder;
        seats.Tell(ServerOpCodes.TimeOut);
        if (holder is { IsBot: false, Hints: 0 })
        {
            Stop();
            owner.OnOutOfHints(holder);
            return;
        }

        var record = round.Current.Clone();
        var moves = holder.IsBot ? BotTurn() : HintTurn();
        (record.IsDiceRolled, record.Moves) = (true, moves);

        // The bot spends no hints: the client that plays it could otherwise win by stalling.
        if (!holder.IsBot)
        {
            record.RemainingHints = --holder.Hints;

            // Clients read a turn that used a hint in the view of the round's starter.
            if (holder != round.Starter)
                record.Moves = Move.ReverseMovesWithEmptySubMoves(moves);
        }

        Finish(record, moves, Pacing.TakingBack + _dice.UntilAtRest + ReplayOf(moves));
    }

    private TimeSpan ReplayOf(List<Move> moves) =>
        Pacing.Replay(moves, botThinks: round.Holder.IsBot && terms.Type != GameType.Practice && !BotPlayer.PlayersPassed(round.Board));

    private void Finish(Turn record, IReadOnlyList<Move> moves, TimeSpan replay)
    {
        Stop();
        var mover = round.Holder;
        var win = round.Finish(record, moves);
        SendTurn(replay, showing: Pacing.Throw + replay);
        if (win == WinKind.None)
            OpenTurn(replay);
        else
            owner.OnRoundWon(mover, win, replay);
    }

    /// <summary>The stamp is when the next player's clock starts: after the replay.</summary>
    private void SendTurn(TimeSpan lead, TimeSpan showing)
    {
        var stamp = (long)Math.Ceiling((services.Clock.GetUtcNow() + lead - DateTimeOffset.UnixEpoch).TotalSeconds);
        seats.Post(ServerOpCodes.SendTurn, GameDataPacket.PackForClient(round.ToGameData(stamp)), showing);
    }

    private void OpenTurn(TimeSpan lead)
    {
        _dice.OpenTurn();
        _clock.Set(lead + (round.Holder.IsBot ? BotPatience : TimeSpan.FromSeconds(terms.TurnSeconds)) + Grace, TimeOut);
    }
}
