/*
 * Checks the older match client, whose messages use flat, numbered keys and which reports through
 * its own events, for a rejoin also through the hub. Tests send through the client and read the
 * raw keys from the ScriptedChannel, or tell a hand-written message and compare the object that
 * listeners get. The key spellings in the tests are therefore part of what is checked.
 */
using Backgammon.Client.Match.Protocol.Legacy;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Match.Protocol;

public sealed class OlderMatchClientTests : IDisposable
{
    /// <summary>
    /// One checker moved 11 pips in two steps, 6 and then 5, with 18 as the stop between them.
    /// </summary>
    private static readonly Move Combined = new(24, 13, 11, [new(24, 18, 6), new(18, 13, 5)]);

    private readonly TestHost _host = new();
    private readonly ScriptedChannel _server = new();
    private readonly GameplayEventManager _hub = new();
    private readonly OnlineMatchApi _api;

    public OlderMatchClientTests() => _api = new OnlineMatchApi(_server, _host.App.Signals, _hub, _host.App.Lifetime);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_move_travels_with_its_steps_and_only_inside_a_room()
    {
        PieceMoveDTO? received = null;
        _api.PieceMoved += move => received = move;

        _api.SendMovePiece(new(Combined, [2, 2]));
        // Only the client can hold the undo back, because the channel records whatever it is
        // given, in a room or not.
        _server.IsInRoom = false;
        _api.SendUndo(new(Combined, [0, 0]));

        var sent = Assert.Single(_server.Sent).Data;
        // Steps are numbered from 0, so number 1 is the second step, 18/13. The same data is then
        // told back, which checks writing and reading against each other.
        Assert.Equal(18, sent.GetInt("subMove1startIndex"));
        _server.Tell(ServerOpCodes.PieceMoved, sent);
        Assert.Equal(Combined, received?.Move);
    }

    [Fact]
    public void A_bots_moves_carry_their_index_last_and_a_hints_first()
    {
        HintDto hint = default;
        _api.Hint += received => hint = received;

        _api.SendBotMovePiece(new(Combined.SubMoves));
        // Here the number stands before the name and the count starts with a capital, unlike the
        // bot's endIndex1 and movesCount. The two spellings are not interchangeable.
        _server.Tell(ServerOpCodes.Hint, new ParamObject { ["MovesCount"] = 1, ["0startIndex"] = 8, ["0endIndex"] = 5, ["0dice"] = 3 });

        Assert.Equal((2, 13), (_server.Sent[0].Data.GetInt("movesCount"), _server.Sent[0].Data.GetInt("endIndex1")));
        Assert.Equal([new Move(8, 5, 3)], hint.Moves);
    }

    [Fact]
    public void The_first_dice_are_announced_a_second_late()
    {
        List<FirstDiceRollDTO> rolls = [];
        _api.FirstDiceRolled += rolls.Add;

        _server.Tell(ServerOpCodes.FirstTurn, new ParamObject { ["turn"] = "7", ["diceValue1"] = 5, ["diceValue2"] = 2 });
        // The two waits look at 0.9 and 1.1 seconds, on either side of the expected one-second
        // delay.
        _host.Wait(0.9);
        Assert.Empty(rolls);
        _host.Wait(0.2);

        Assert.Equal([new(5, 2, "7")], rolls);
    }

    [Fact]
    public void A_rejoin_brings_the_turn_under_way_to_both_the_hub_and_the_older_listeners()
    {
        RejoinDto? heard = null, hubHeard = null;
        _api.Rejoin += rejoin => heard = rejoin;
        _hub.OnUserRejoinedReceived += rejoin => hubHeard = rejoin;
        var data = new ParamObject
        {
            ["OldUserId"] = "7", ["NewUserId"] = 9, ["flagCode0"] = "ir", ["name0"] = "Sara", ["turn"] = "7", ["turnNumber"] = 4, ["board"] = new[] { 1, -2 },
            ["diceValue1"] = 6, ["diceValue2"] = 3, ["diceState1"] = 2, ["diceState2"] = 0,
        };

        _server.Tell(ServerOpCodes.UserRejoined, data);

        Assert.Equal(("7", "9", "7", 4), (heard?.OldId, heard?.NewId, heard?.Turn, heard?.TurnNumber));
        Assert.Equal([1, -2, 6, 3, 2, 0], [.. heard!.BoardState, .. heard.DiceValue, .. heard.DiceState]);
        Assert.Same(heard, hubHeard);
        // The seat equals one with only a name, so the flag code in the message has left no trace
        // in it.
        Assert.Equal(new SeatDto { Name = "Sara" }, heard.Players[0]);
    }

    [Fact]
    public void A_start_takes_its_fee_from_the_older_key_and_no_seat_s_flag()
    {
        GameStartDTO? started = null;
        _api.Started += start => started = start;

        // Both fee keys are present with different amounts, so 50 shows that entryCost wins over
        // enCost.
        _server.Tell(ServerOpCodes.GameStart, new ParamObject { ["entryCost"] = 50, ["enCost"] = 100, ["id0"] = "7", ["flagCode0"] = "ir" });

        Assert.Equal(50, started?.EntryCost);
        Assert.Equal(new SeatDto { Id = "7" }, started!.Players[0]);
    }
}
