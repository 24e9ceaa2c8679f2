using Backgammon.Rules;
using Backgammon.Server.Matches.Seats;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Matches.Play;

/// <summary>One round's board, dice and turns. The holders alternate strictly, passes included.</summary>
internal sealed class RoundLog
{
    private readonly Seating _seats;
    private readonly IReadOnlyList<string> _earlierWinners;
    private readonly Random _random;
    private Turn? _finished;

    public RoundLog(Seating seats, MatchTerms terms, IReadOnlyList<string> earlierWinners, Random random)
    {
        (_seats, _earlierWinners, _random) = (seats, [.. earlierWinners], random);
        Holder = Starter = seats.Both[Number % seats.Both.Count];
        Board = terms.StartBoard;
        Current = NewTurn(0, terms.ForcedDice ?? RollOpening());
    }

    public int Number => _earlierWinners.Count;

    /// <summary>The seats take turns to open a round.</summary>
    public Seat Starter { get; }

    public Seat Holder { get; private set; }

    /// <summary>In the holder's view.</summary>
    public int[] Board { get; private set; }

    /// <summary>The turn as it was announced.</summary>
    public Turn Current { get; private set; }

    public bool IsMatchOpening => Number == 0 && Current.TurnNumber == 0;

    public int[] BoardFor(Seat seat) => seat == Holder ? [.. Board] : Position.ForOpponent(Board);

    /// <summary>Plays the moves and hands the turn over. Even a winning turn gets a next one, or nobody would replay it.</summary>
    /// <param name="record">The turn as the clients are to see it.</param>
    public WinKind Finish(Turn record, IReadOnlyList<Move> moves)
    {
        var after = Position.After(Board, moves);
        (_finished, Holder, Board) = (record, _seats.Opposite(Holder), Position.ForOpponent(after));
        Current = NewTurn(record.TurnNumber + 1, Roll());
        return Position.Win(after);
    }

    /// <summary>Every round, with only the last finished turn and the current one. This round has no winner, even when won.</summary>
    public GameData ToGameData(long timeStamp) => new()
    {
        TimeStamp = timeStamp,
        BoardState = BoardFor(_seats.Both[0]),
        CurrentRound = Number,
        RoundArray =
        [
            .. _earlierWinners.Select((winner, number) => new GameData.Round { RoundNumber = number, WinnerUserId = winner }),
            new GameData.Round { RoundNumber = Number, TurnArray = _finished is null ? [Current] : [_finished, Current] },
        ],
    };

    private Turn NewTurn(int number, int[] dice) =>
        new() { RoundNumber = Number, TurnNumber = number, TurnUserId = Holder.Id, DiceValue = dice, RemainingHints = Holder.Hints };

    private int[] Roll() => [_random.Next(1, DiceUse.Faces + 1), _random.Next(1, DiceUse.Faces + 1)];

    /// <summary>Unequal, with the starter's higher die first, as his client lays them.</summary>
    private int[] RollOpening()
    {
        int[] dice;
        do
            dice = Roll();
        while (dice[0] == dice[1]);
        return [dice.Max(), dice.Min()];
    }
}
