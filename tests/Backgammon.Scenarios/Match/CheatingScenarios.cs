/*
 * These scenarios send the server turns it must not accept and check that the match survives them.
 * Two players are seated with a fixed opening roll of 3 and 1, and the forged data goes out
 * through the clients' own network code. Refusals are counted in the client's log, and PlayUntil
 * then shows that play goes on.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class CheatingScenarios
{
    [Fact]
    public void An_illegal_turn_is_refused_taken_back_and_played_by_the_server()
    {
        using var world = new World(seed: 1);
        var (table, sara, _) = world.SeatTwo(openingDice: [3, 1]);
        table[sara].WaitForMoves();

        // With a six in place of the three, the client offers a move that the roll doesn't allow.
        table[sara].State.DiceValue = [6, 1];
        // These moves use 1 and 6 points, which fits the altered dice but not the real roll of 3
        // and 1.
        table[sara].Move(8, 7);
        table[sara].Move(13, 7);
        table.PlayUntil(() => table is { Now.TurnNumber: 1, IsInStep: true }, seconds: 10);

        Assert.Equal(1, table[sara].Logged("OnReceiveCommand: " + ServerOpCodes.InvalidMove));
        Assert.Equal(2, table[sara].State.LocalPlayer!.RemainHints);
    }

    [Fact]
    public void Neither_the_opponent_nor_a_stranger_can_play_the_turn_or_take_the_seat()
    {
        using var world = new World(seed: 2);
        var stranger = world.SignUp("Eve");
        var (table, sara, tom) = world.SeatTwo(openingDice: [3, 1]);
        table[sara].WaitForMoves();
        var forged = table[tom].State.GameData.Clone();
        // Both moves are legal for this roll, so only the sender can be the reason for refusing
        // them.
        forged.RoundArray[0].TurnArray[0].Moves = [new Move(8, 5, 3), new Move(6, 5, 1)];
        var room = tom.Network.LastRoom!;

        tom.Get<GameplayEventManager>().SendTurns(forged);
        var line = stranger.Get<GameServerConnection>().ClientInstance;
        // The stranger first tries to enter the room by its name and id, then sends the turn for
        // it regardless of the answer.
        line.SendExtension(ClientOpCodes.RejoinRoom, new() { [MatchKeys.RoomName] = room.Name, [MatchKeys.RoomId] = room.Id });
        line.SendExtension(ClientOpCodes.SendAndFinishTurn, new ParamObject().PackGameData(forged), room);
        world.Wait(2);

        Assert.Equal(0, table.Now!.TurnNumber);
        Assert.Equal(1, table[tom].Logged("OnReceiveCommand: " + ServerOpCodes.InvalidMove));
        Assert.NotEqual(room.Id, stranger.Network.LastRoom?.Id);
        table.PlayUntil(() => table is { Now.TurnNumber: 2, IsInStep: true }, seconds: 30);
    }
}
