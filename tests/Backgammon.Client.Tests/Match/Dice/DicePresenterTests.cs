/*
 * Tests the link between turn state, dice display and the messages sent to the server. A roll
 * first throws the dice on screen, and only when they have come to rest is RollDice sent; the
 * server's answer must not throw them again. The tests begin turns, click or let auto roll act,
 * and feed answers through the hub at chosen moments of the throw. The last one puts the flat dice
 * in place of the solid ones behind the same presenter.
 */
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.Dice.Flat;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Rules;
using Backgammon.Testing.Board;

namespace Backgammon.Client.Tests.Match.Dice;

public sealed class DicePresenterTests : IDisposable
{
    private readonly BoardRig _rig = new();

    /// <summary>
    /// A new rig has already sent ReadyForFirstDice; clearing it leaves each test with only its own
    /// messages.
    /// </summary>
    public DicePresenterTests() => _rig.Sent.Clear();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void RollIsRequestedOnceAfterTheDiceRestAndItsAnswerThrowsNothing()
    {
        _rig.BeginTurn(BoardRig.Me, 5, 2);
        _rig.Click(Texts.Dice.Roll);
        _rig.Wait(0.5);
        // Auto roll and a timeout both arrive during the throw; neither may start a second throw
        // or send the request early.
        _rig.State.AutoRoll = true;
        _rig.Hub.TimeOut(false);
        Assert.Empty(_rig.Sent);
        _rig.Wait(1);
        _rig.Hub.DiceRolled(new());
        _rig.Wait(2);

        Assert.Equal(["RollDice"], _rig.Sent);
        Assert.Equal(["rollDice"], _rig.Sounds);
        Assert.Equal([5, 2], _rig.Dice.Planes.Select(plane => plane.ShownFace));
    }

    [Fact]
    public void TurnThatMovesOnDuringTheThrowRequestsNothingAndTheRivalsRollIsShownOnHisSide()
    {
        _rig.State.AutoRoll = true;
        _rig.BeginTurn(BoardRig.Me, 5, 2);
        _rig.Wait(0.3);
        _rig.Hub.DiceRolled(new());
        // The turn changes in mid-throw, so the request due at landing must be dropped.
        _rig.BeginTurn(BoardRig.Rival, 1, 4);
        _rig.WaitUntil(() => !_rig.Dice.IsDicesVisible);
        _rig.Hub.DiceRolled(new());
        _rig.Wait(2);

        Assert.Empty(_rig.Sent);
        Assert.Equal([1, 4], _rig.Dice.Planes.Select(plane => plane.ShownFace));
        Assert.All(_rig.Dice.Planes, plane => Assert.Equal(_rig.Board.GetDicePos(localPlayer: false), plane.Position));
    }

    /// <summary>
    /// The stored dice are 2 and 5. When the local player starts he gets the 5 and the rival the 2;
    /// otherwise it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(BoardRig.Me, 5, 2)]
    [InlineData(BoardRig.Rival, 2, 5)]
    public void OpeningRollGivesTheStarterTheHigherDieAndThenBoth(string starter, int localDie, int rivalsDie)
    {
        var round = new GameData.Round { TurnArray = [new() { TurnUserId = starter, DiceValue = [2, 5] }] };
        _rig.State.GameData.RoundArray.Add(round);
        (_rig.State.Turn, _rig.State.IsTimeRunning) = (starter, true);
        Assert.False(_rig.Sees(Texts.Dice.Roll));

        _rig.Hub.DiceRolled(round);
        _rig.WaitUntil(() => _rig.Dice.AreDiceSlept);
        _rig.Wait(0.9);
        // At first each die lies on its own player's side; after the next wait both are on the
        // starter's.
        Assert.Equal([_rig.Board.GetDicePos(true), _rig.Board.GetDicePos(false)], _rig.Dice.Planes.Select(plane => plane.Position));
        Assert.True(_rig.State.IsDiceTrowing);
        _rig.Wait(0.9);

        Assert.Equal([localDie, rivalsDie], _rig.State.DiceValue);
        Assert.Equal([localDie, rivalsDie], _rig.Dice.Planes.Select(plane => plane.ShownFace));
        Assert.All(_rig.Dice.Planes, plane => Assert.Equal(_rig.Board.GetDicePos(starter == BoardRig.Me), plane.Position));
        Assert.Equal(starter == BoardRig.Me ? ["RollDice"] : [], _rig.Sent);
        // Handing the higher die to the starter must not reorder the round's own data.
        Assert.Equal([2, 5], round.TurnArray[0].DiceValue);
    }

    [Fact]
    public void ShutOutPlayerPassesAfterASecondWithoutARoll()
    {
        var notices = 0;
        _rig.App.Signals.Subscribe<NoAvailableMove>(_rig.App.Lifetime, _ => notices++);
        _rig.State.BoardState[Slot.Bar] = 1;
        // Fills slots 19 to 24, the points on which a checker from the bar at 25 can enter.
        Array.Fill(_rig.State.BoardState, -2, 19, 6);
        _rig.BeginTurn(BoardRig.Me, 5, 2);
        _rig.Wait(0.9);
        Assert.Equal((1, 0, false), (notices, _rig.Sent.Count, _rig.Sees(Texts.Dice.Roll)));
        _rig.Wait(0.2);

        Assert.Equal(["FinishTurn 0 0"], _rig.Sent);
    }

    [Fact]
    public void FlatDiceServeThePresenterAsWell()
    {
        _rig.Dice.Active = false;
        var dice = _rig.App.Create<DiceView>(new DiceAnchors(_rig.Board.GetDicePos(true), _rig.Board.GetDicePos(false)));
        _rig.Board.GetPieceParent().Add(dice);
        _rig.BeginTurn(BoardRig.Me, 4, 4);
        _rig.Click(Texts.Dice.Roll);
        _rig.Wait(0.5);
        Assert.Empty(_rig.Sent);
        // A second press during the throw must not lead to a second request.
        dice.ThrowDiceButtonOnClicked();
        _rig.Wait(1.2);
        _rig.State.DiceState = [2, 1];
        _rig.Screenshot("dice-flat");
        Assert.Equal(["RollDice"], _rig.Sent);
        Assert.Equal((4, DieUse.Used, 4, DieUse.HalfUsed), (dice.Dice1.Value, dice.Dice1.Use, dice.Dice2.Value, dice.Dice2.Use));

        // Zero is no face: the first die keeps its 4 and a log entry is written, while the second
        // still takes the 5.
        dice.UpdateDices(0, 5, 0, 0, localPlayerTurn: false);
        Assert.Equal((4, 5), (dice.Dice1.Value, dice.Dice2.Value));
        Assert.Contains(_rig.Log, entry => entry.Message == "Dice1 is wrong 0");

        dice.ShowThrowButton(local: false);
        dice.ThrowDiceButtonInteractable = false;
        _rig.Wait(0.2);
        Assert.Equal((_rig.Board.GetDicePos(true), true, false), (dice.Position, _rig.Sees(Texts.Dice.Roll), dice.IsDicesVisible));

        dice.Hide();
        // After Hide, an update for the local turn leaves the dice hidden, but one for the rival's
        // turn brings them up.
        dice.UpdateDices(3, 5, 2, 0, localPlayerTurn: true);
        Assert.False(dice.IsDicesVisible);
        dice.UpdateDices(3, 5, 2, 0, localPlayerTurn: false);
        Assert.True(dice.IsDicesVisible);
    }
}
