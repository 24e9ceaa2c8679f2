/*
 * Checks the rules of DebugGameState without running a match: which assignments raise
 * PropertyChanged, and when a local player with a checker on the bar may roll. The first test
 * collects the raised names in order, so a repeated or missing notice shows up in one comparison.
 */
using Backgammon.Client.Match.State;
using Backgammon.DevTools.DebugBoard;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Tests.DevTools;

public sealed class DebugGameStateTests
{
    [Fact]
    public void OnlyTheFollowedMembersNotifyAndOnlyOnAChange()
    {
        var state = new DebugGameState();
        var heard = new List<string>();
        state.PropertyChanged += (_, name) => heard.Add(name);

        state.IsGameStarted = true;
        state.IsGameStarted = true;
        state.CurrentTime = 30;
        state.IsBoardUpdating = true;
        var board = state.BoardState;
        state.BoardState = board;
        // An equal copy is heard where the same array was not: the board is compared by reference,
        // not by its numbers.
        state.BoardState = [.. board];
        state.Turn = "Player";
        state.Turn = "Player";
        state.SilentTurn = "Opponent";

        Assert.Equal([nameof(IGameState.IsGameStarted), nameof(IGameState.BoardState), nameof(IGameState.Turn)], heard);
        Assert.Equal("Opponent", state.Turn);
        Assert.Throws<ArgumentException>(() => state.Turn = "");
        Assert.Equal((GameType.Simulation, 8), (state.GameType, state.InitBoardState.Count(count => count == 1)));
        Assert.Throws<NotImplementedException>(() => state.CheckGameEnd());
    }

    [Theory]
    [InlineData(0, -2, true)]
    [InlineData(1, -2, false)]
    [InlineData(1, -1, true)]
    public void ALocalCheckerOnTheBarRollsUnlessSixPointsAreClosed(int onBar, int onLastPoint, bool canRoll)
    {
        var state = new DebugGameState { LocalPlayerId = "Player" };
        state.AddPlayer(new PlayerState { Id = "Player", PieceColor = 1 });
        // Two opposing checkers close each of the slots 19 to 24. The row then sets slot 24 again:
        // -2 keeps all six closed, while -1 leaves a single checker there and so a way in.
        for (var slot = 19; slot <= 24; slot++)
            state.BoardState[slot] = -2;
        (state.BoardState[Slot.Bar], state.BoardState[24]) = (onBar, onLastPoint);

        Assert.Equal(canRoll, state.CanRollDice());
    }
}
