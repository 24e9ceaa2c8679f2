/*
 * Covers the record of a game's rounds and turns: mirroring moves, comparing turns, copying a log,
 * and numbering and writing it as JSON. NewTurn builds a fresh sample each time and Changed alters
 * one, so no test affects another's data.
 */
using System.Text.Json;
using Backgammon.Rules.Tests.Support;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Rules.Tests;

public sealed class TurnLogTests
{
    [Fact]
    public void ATurnIsMirroredWithItsSubMoves()
    {
        // A point n becomes 25 - n, while the bar 25 becomes 26 and the tray 0 becomes 27; steps
        // are mirrored as well, so 6/3/0 becomes 19, 22, 27.
        var mirrored = Move.ReverseMovesWithEmptySubMoves(Boards.Moves("25/22 6/3/0"));

        Assert.Equal("Move(26 , 3) with dice 3", mirrored[0].ToString());
        Assert.Equal("Move(19 , 27)\nSubMove(19 , 22)\nSubMove(22 , 27) with dice 6", mirrored[1].ToString());
    }

    [Fact]
    public void TurnsDifferByEverythingThatTravelsAndNothingElse()
    {
        // Reversed dice count as a difference, and so does 13/11/6 against 13/8/6, which share
        // start, end and pips but not the middle step.
        Action<Turn>[] changes =
        [
            turn => turn.RoundNumber++, turn => turn.TurnNumber++, turn => turn.TurnUserId = "other", turn => turn.IsDiceRolled = true,
            turn => turn.RemainingHints--, turn => turn.RemainingTime++, turn => turn.MovesCount++, turn => turn.DiceValue = [2, 5],
            turn => turn.DiceState = [2, 0], turn => turn.Moves.Clear(), turn => turn.Moves = Boards.Moves("13/11/6"),
        ];
        Assert.All(changes, change => Assert.NotEqual(NewTurn(), Changed(change)));

        // These two values are left out of equality.
        Assert.Equal(NewTurn(), Changed(turn => (turn.PlayedByTurnPlayer, turn.Moves[0].MoveNumber) = (true, 7)));
    }

    [Fact]
    public void ACopyIsDeepDownToTheMovesAndForgetsWhatIsLocal()
    {
        var turn = Changed(turn => turn.PlayedByTurnPlayer = true);
        var log = new GameData { TimeStamp = 99, CurrentRound = 1, RoundArray = [new() { WinnerUserId = "sara", TurnArray = [turn] }] };

        var copy = log.Clone();

        var copiedTurn = copy.RoundArray[0].TurnArray[0];
        Assert.Equal((99, 0, "sara"), (copy.TimeStamp, copy.CurrentRound, copy.RoundArray[0].WinnerUserId));
        Assert.Equal(turn, copiedTurn);
        // Needs its own check, because the equality above ignores this flag.
        Assert.False(copiedTurn.PlayedByTurnPlayer);
        Assert.NotSame(turn.Moves[0], copiedTurn.Moves[0]);
        // The dice array is shared between copies, so replace it rather than write into it.
        Assert.Same(turn.DiceValue, copiedTurn.DiceValue);
    }

    [Fact]
    public void ARenumberedLogIsWrittenAsJson()
    {
        var log = new GameData { RoundArray = [new(), new() { TurnArray = [NewTurn(), NewTurn()] }] };

        // Numbers are taken from the array positions, counted from zero, so the second round and
        // its second turn both get 1.
        log.OnValidate();

        var round = JsonDocument.Parse(log.GetJsonForm()).RootElement.GetProperty("roundArray")[1];
        var turn = round.GetProperty("turnArray")[1];
        Assert.Equal((1, 1), (round.GetProperty("roundNumber").GetInt32(), turn.GetProperty("turnNumber").GetInt32()));
        Assert.Equal(8, turn.GetProperty("moves")[0].GetProperty("subMoves")[0].GetProperty("endTile").GetInt32());
    }

    private static Turn NewTurn() => new() { TurnUserId = "sara", DiceValue = [5, 2], MovesCount = 1, Moves = Boards.Moves("13/8/6") };

    private static Turn Changed(Action<Turn> change)
    {
        var turn = NewTurn();
        change(turn);
        return turn;
    }
}
