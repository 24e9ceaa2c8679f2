/*
 * Follows custom tables from the terms a host may set, through seating, to the start of a match or
 * the loss of a seat. Open makes a VIP host with 5000 coins and creates a table through Create,
 * and Seated adds a qualified guest. The Room they work with is the host client's own copy, so its
 * counts and variables show what the server told that client. Each test case has a fresh rig,
 * whose disposal fails the test if the server logged an error.
 */
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Tables;
using Backgammon.Server.Matches;
using Backgammon.Server.Tables;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Tables;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Terms that a VIP with enough coins may use; the cases below vary them.
    /// </summary>
    private static readonly TableTerms Usual = new() { CoinEntrance = 1000, MinLevel = 1, MinRound = 1 };

    private readonly ServerRig _rig = new();

    /// <summary>
    /// Each row gives the VIP flag, the terms and the command that must carry the refusal. The
    /// player is new and holds 5000 coins, so a minimum level of 2 is above their own and a fee of
    /// 5051 is more than they have.
    /// </summary>
    public static TheoryData<bool, TableTerms, string> Refusals => new()
    {
        { false, Usual, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { CoinEntrance = 50 }, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { CoinEntrance = 1_000_051 }, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { CoinEntrance = 500, UndoOption = true }, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { MinRound = 2 }, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { MinLevel = 0 }, CustomGameServerOpCode.CreateCustomRoomResult },
        { true, Usual with { MinLevel = 2 }, CustomGameServerOpCode.CreateCustomRoomMinLevelError },
        { true, Usual with { CoinEntrance = 5051 }, CustomGameServerOpCode.CreateCustomRoomAdminCoinError },
    };

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The prize is twice the fee, and a commission of 20% is taken from all of it once it exceeds
    /// 100,000. A fee of 50,000 gives exactly 100,000 and pays nothing; 50,001 gives 100,002, less
    /// 20% is 80,001.6, rounded to 80,002. In the last case 200,000,000 times the percentage would
    /// overflow an int.
    /// </summary>
    [Theory]
    [InlineData(50_000, 100_000)]
    [InlineData(50_001, 80_002)]
    [InlineData(51_000, 81_600)]
    [InlineData(100_000_000, 160_000_000)]
    public void APrizeAboveTheThresholdPaysTheCommission(int fee, int prize) => Assert.Equal(prize, TableTerms.RewardOf(fee, 100_000, 20));

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ATableOutsideTheRulesIsRefused(bool vip, TableTerms terms, string answer)
    {
        var player = _rig.NewPlayer(coins: 5000, vip: vip);
        Assert.False(player.Ask(CustomGameClientOpCode.CreateCustomGame, terms.Write(), answer).GetBool(CustomGameServerOpCode.Success));
        // A refusal must not leave a table behind.
        Assert.Null(_rig.Get<TableDirectory>().TableOf(player.Id));
    }

    /// <summary>
    /// Halfway goes down: 150 becomes 100, and 151 becomes 200.
    /// </summary>
    [Theory]
    [InlineData(123, false, 100)]
    [InlineData(150, false, 100)]
    [InlineData(151, false, 200)]
    [InlineData(1_449, true, 1_400)]
    public void AFeeBetweenTheStepsIsRoundedToTheNearest(int asked, bool undo, int baseFee)
    {
        // The undo price is part of the entrance but not of the rounding: 1,449 plus the price
        // becomes 1,400 plus the price.
        var undoPrice = undo ? _rig.Settings.Tables.UndoPrice : 0;
        var (host, room) = Open(Usual with { CoinEntrance = asked + undoPrice, UndoOption = undo });

        Assert.Equal(baseFee + undoPrice, room.Variables.GetInt(CustomGameServerOpCode.CoinEntrance));
        // The prize doubles the base fee only, without the undo price.
        Assert.Equal(2 * baseFee, room.Variables.GetInt(CustomGameServerOpCode.CoinReward));
        // Opening a table takes no coins from the host yet.
        Assert.Equal(5000, host.Account.Coin);
    }

    [Fact]
    public void TheServerWorksOutThePrizeAndKeepsOneTableForAPlayer()
    {
        var (host, first) = Open(Usual);
        // The claimed prize is ignored. What 1500 leaves after the undo price gives a base fee of
        // 1000, hence 2000.
        var second = Create(host, Usual with { CoinEntrance = 1500, UndoOption = true, CoinReward = 999_999 });
        Assert.Equal(2000, second.Variables.GetInt(CustomGameServerOpCode.CoinReward));
        // Creating the second table closed the first.
        Assert.Null(host.Client.GetRoomById(first.Id));
    }

    [Fact]
    public void OnlyOneQualifiedPlayerGetsTheSeat()
    {
        var host = _rig.NewPlayer(coins: 5000, vip: true);
        // Must come before Create, as a host can't ask for a level above their own.
        host.Edit(account => account with { Level = 3 });
        var room = Create(host, Usual with { MinLevel = 3 });
        // In order: level too low, one coin short, fit for the seat, equally fit but later, and
        // the host.
        ScriptedClient[] players = [_rig.NewPlayer(coins: 1000), Qualified(999), Qualified(1000), Qualified(1000), host];

        // All the requests are sent before the server runs, so the seat goes by the order of
        // sending.
        foreach (var player in players)
            player.Client.SendExtension(CustomGameClientOpCode.JoinCustomGame, new() { [CustomGameServerOpCode.RoomId] = room.Id });
        _rig.Settle();

        players[0].Take(CustomGameServerOpCode.JoinCustomRoomOpponentMinLevelError);
        players[1].Take(CustomGameServerOpCode.JoinCustomRoomOpponentCoinError);
        Assert.True(players[2].Take(CustomGameServerOpCode.JoinToCustomGameResult).GetBool(CustomGameServerOpCode.Success));
        players[3].Take(CustomGameServerOpCode.JoinCustomRoomOpponentRoomFullError);
        Assert.False(host.Take(CustomGameServerOpCode.JoinToCustomGameResult).GetBool(CustomGameServerOpCode.Success));
        Assert.Equal(2, room.UserCount);
    }

    [Fact]
    public void OnlyTheCreatorKicksAndStartsAndLeavingAStartedTableIsSilent()
    {
        var (host, room) = Open(Usual);
        var (guest, stranger) = (Seated(room), _rig.NewPlayer());
        // Leaving a table one doesn't sit at must not disturb it: the host can still start it
        // below.
        stranger.Send(CustomGameClientOpCode.LeaveCustomGame, room: room);
        foreach (var other in new[] { guest, stranger })
        {
            other.Send(CustomGameClientOpCode.KickOpponent, room: room);
            other.Send(CustomGameClientOpCode.StartGame, room: room);
            other.Take(CustomGameServerOpCode.GameStartFailed);
        }

        host.Send(CustomGameClientOpCode.StartGame, room: room);
        foreach (var player in new[] { host, guest })
        {
            player.Take(CustomGameServerOpCode.CustomGameStarted);
            Assert.StartsWith("Match", player.Client.LastJoinedRoom!.Name, StringComparison.Ordinal);
            // Cleared so that the check below sees only what leaving brings.
            player.Events.Clear();
            player.Send(CustomGameClientOpCode.LeaveCustomGame, room: room);
            // Sent twice, since a repeated request must be as silent as the first.
            player.Send(CustomGameClientOpCode.LeaveCustomGame, room: room);
            Assert.Empty(player.Events);
            Assert.True(_rig.Get<MatchDirectory>().IsPlaying(player.Id));
        }
    }

    [Fact]
    public void ADropOrAnotherMatchEndsASeat()
    {
        var (host, room) = Open(Usual);
        var onlooker = _rig.NewPlayer();
        // Only for the lobby's notice of the removal, checked at the end.
        onlooker.Send(CustomGameClientOpCode.JoinCustomGameLobby);

        Seated(room).Drop();
        Assert.Equal(1, room.UserCount);
        // Entering a practice match gives up the seat, so the next guest can sit down.
        Seated(room).Send(PracticeCommands.JoinPracticeGame);
        Assert.Equal(1, room.UserCount);

        var guest = Seated(room);
        // A guest's drop only frees a seat, but the host's ends the table for the guest and the
        // lobby.
        host.Drop();
        guest.Take(CustomGameServerOpCode.CustomGameDeleted);
        Assert.Equal(room.Id, onlooker.Take(CustomGameServerOpCode.CustomGameRemoved).GetInt(CustomGameServerOpCode.RoomId));
    }

    /// <summary>
    /// The terms must be acceptable: the room is looked up by the id in a successful answer.
    /// </summary>
    private static Room Create(ScriptedClient host, TableTerms terms)
    {
        var answer = host.Ask(CustomGameClientOpCode.CreateCustomGame, terms.Write(), CustomGameServerOpCode.CreateCustomRoomResult);
        return host.Client.GetRoomById(answer.GetInt(CustomGameServerOpCode.RoomId))!;
    }

    private (ScriptedClient Host, Room Room) Open(TableTerms terms)
    {
        var host = _rig.NewPlayer(coins: 5000, vip: true);
        return (host, Create(host, terms));
    }

    /// <summary>
    /// Level 3 meets the highest minimum level used for a table here, so only the coins decide.
    /// </summary>
    private ScriptedClient Qualified(int coins)
    {
        var player = _rig.NewPlayer(coins: coins);
        player.Edit(account => account with { Level = 3 });
        return player;
    }

    /// <summary>
    /// Makes a new guest on each call and needs the seat to be free, which the count of 2 confirms.
    /// </summary>
    private ScriptedClient Seated(Room room)
    {
        var guest = Qualified(1000);
        guest.Send(CustomGameClientOpCode.JoinCustomGame, new() { [CustomGameServerOpCode.RoomId] = room.Id });
        Assert.Equal(2, room.UserCount);
        return guest;
    }
}
