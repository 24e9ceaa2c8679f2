/*
 * Checks how a game log is flattened into numbered keys and read back. `Log` and `TurnAt` build
 * predictable games, which are packed, sometimes altered in one key, and extracted again. Turns,
 * moves and steps each have a running number in their keys that starts at 1 and does not restart
 * for the next turn. Packets carry at most the last six turns, and extraction throws
 * `InvalidDataException` when the keys do not fit together.
 */
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Protocol.Tests;

public sealed class GameDataPacketTests
{
    [Fact]
    public void A_packet_holds_the_last_six_turns_and_numbers_moves_and_steps_across_them()
    {
        var packet = new ParamObject().PackGameData(Log(turns: 8));

        Assert.Equal((2, 6), (packet.GetInt("roundCount"), packet.GetInt("lastNTurnsCount")));
        Assert.Equal(("a", ""), (packet.GetString("winnerUserId0"), packet.GetString("winnerUserId1")));
        // Of turns 0 to 7 the last six are 2 to 7. Each is stored under its number plus one, so
        // the keys run from 3 to 8.
        Assert.Equal((false, 2, 7), (packet.ContainsKey("turnNumber2"), packet.GetInt("turnNumber3"), packet.GetInt("turnNumber8")));
        Assert.Equal((2, 0), (packet.GetInt("movesCount3"), packet.GetInt("movesCount4")));
        Assert.Equal((0, 22, 2), (packet.GetInt("moveNumber1"), packet.GetInt("startIndex1"), packet.GetInt("subMovesCount1")));
        // Turn 2 uses steps 1 and 2 for its combined move, and its plain move adds none. Step 3
        // therefore opens the combined move of turn 4, from 20 to 17.
        Assert.Equal(2, packet.GetInt("subMoveNumber3"));
        Assert.Equal((20, 17), (packet.GetInt("subMove3startIndex"), packet.GetInt("subMove3endIndex")));
        Assert.False(packet.ContainsKey("board"));
    }

    /// <summary>
    /// No turns, fewer than the six that are kept, and more than six.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(13)]
    public void What_is_read_equals_what_was_written(int turns)
    {
        var log = Log(turns);

        var sent = GameDataPacket.PackForClient(log);
        var read = sent.ExtractGameData();

        // Counts travel as signed bytes, so -2 is sent as 254.
        Assert.Equal(log.BoardState.Select(count => unchecked((byte)(sbyte)count)), Assert.IsType<byte[]>(sent["board"].Raw));

        Assert.Equal(log.TimeStamp, read.TimeStamp);
        Assert.Equal(log.BoardState, read.BoardState);
        // With 13 turns the rounds still compare equal although only six turns are read, so this
        // says nothing about the turns. The last assertion compares those.
        Assert.Equal(log.RoundArray, read.RoundArray);
        Assert.Empty(read.RoundArray[0].TurnArray);
        Assert.Equal(log.RoundArray[1].TurnArray.TakeLast(6), read.RoundArray[1].TurnArray);
    }

    [Theory]
    [InlineData("roundCount", int.MaxValue)]
    [InlineData("roundNumber1", 5)]
    [InlineData("lastNTurnsCount", 4)]
    [InlineData("lastNTurnsCount", -1)]
    [InlineData("turnRoundNumber1", 2)]
    [InlineData("turnNumber1", 1)]
    [InlineData("turnNumber3", int.MaxValue)]
    [InlineData("turn2", 0)]
    [InlineData("diceValue11", 7)]
    [InlineData("diceValue21", 0)]
    [InlineData("diceState11", 3)]
    [InlineData("movesCount1", 3)]
    [InlineData("movesCount1", int.MaxValue)]
    [InlineData("startIndex1", 28)]
    [InlineData("endIndex2", -1)]
    [InlineData("dice2", 0)]
    [InlineData("subMovesCount1", 4)]
    [InlineData("subMove1endIndex", 28)]
    [InlineData("subMove2dice", 9)]
    [InlineData("board", 1)]
    public void A_bad_index_count_slot_or_die_is_refused(string key, int value)
    {
        var packet = GameDataPacket.PackForClient(Log(turns: 3));
        // Makes sure the case alters a key that is really packed, since adding an unknown key
        // would prove nothing about the check.
        Assert.True(packet.ContainsKey(key));
        packet[key] = value;

        Assert.Throws<InvalidDataException>(packet.ExtractGameData);
    }

    [Fact]
    public void The_turns_are_read_down_from_the_one_under_the_highest_numbered_key()
    {
        var packet = GameDataPacket.PackForClient(Log(turns: 3));
        // Key 10 is now the highest, so the three turns are looked for from there downwards
        // instead of at 3, 2 and 1, and are missing.
        packet["turnNumber10"] = 1;

        Assert.Throws<InvalidDataException>(packet.ExtractGameData);
    }

    /// <summary>A second round in which every other turn has a combined and a plain move.</summary>
    private static GameData Log(int turns) => new()
    {
        TimeStamp = 1_800_000_000,
        BoardState = Position.Start(),
        CurrentRound = 1,
        RoundArray =
        [
            new() { WinnerUserId = "a" },
            new() { RoundNumber = 1, TurnArray = [.. Enumerable.Range(0, turns).Select(TurnAt)] },
        ],
    };

    /// <summary>
    /// Turn 2 starts at 22 and goes 22/19/16 with two threes, then plays 8/5. Starting points
    /// differ from turn to turn, so a mixed-up turn shows. From turn 20 on the combined move would
    /// end below zero.
    /// </summary>
    private static Turn TurnAt(int number)
    {
        var from = 24 - number;
        List<Move> moves = number % 2 == 1
            ? []
            : [new(from, from - 6, 6, [new(from, from - 3, 3), new(from - 3, from - 6, 3)]), new(8, 5, 3)];
        return new Turn
        {
            RoundNumber = 1,
            TurnNumber = number,
            TurnUserId = number % 2 == 0 ? "a" : "b",
            IsDiceRolled = moves.Count > 0,
            DiceValue = [3, 3],
            DiceState = [2, 1],
            Moves = moves,
            MovesCount = moves.Count,
            RemainingHints = 2,
            RemainingTime = number,
        };
    }
}
