/*
 * Checks the match messages against the key names used on the wire, some of which differ from the
 * property names. Messages are read from hand-made values or written and read back, so both
 * directions are covered. Seat fields carry the seat index at the end of their key.
 */
using Backgammon.Protocol.Match;

namespace Backgammon.Protocol.Tests;

public sealed class MatchMessageTests
{
    [Fact]
    public void Seats_are_read_by_their_index_and_odd_keys_fill_their_fields_but_a_rejoin_tells_no_terms()
    {
        var start = GameStartDTO.Read(ParamObject.FromJson("""
            { "board": [2, -2], "enCost": 100, "id0": "7", "id1": "bot", "flagCode0": "ir", "doubleScore0": true, "isNpc1": true }
            """));

        Assert.Equal([2, -2], start.BoardState);
        Assert.Equal(100, start.EntryCost);
        Assert.Equal([new() { Id = "7", Flag = "ir", AdWatched = true }, new SeatDto { Id = "bot", IsNpc = true }], start.Players);
        // The new id arrives as a number and is read as text. The score and VIP keys are present
        // but must leave the seats of a rejoin untouched.
        var rejoin = RejoinDto.Read(new() { ["NewUserId"] = 12345, ["name0"] = "Sara", ["doubleScore0"] = true, ["isVip1"] = true });
        Assert.Equal("12345", rejoin.NewId);
        Assert.Equal([new() { Name = "Sara" }, new SeatDto()], rejoin.Players);
    }

    [Fact]
    public void An_end_travels_under_its_wire_names_and_a_forced_one_cannot_be_sent()
    {
        var end = new GameEndDTO { GameEndReason = GameEndReason.Normal, WinnerGoldChange = 5, LoserTrophyChange = 3, MarsHappend = true };

        // The two forced flags are set only on the copy that is written. Reading gives back `end`
        // without them, so they did not travel.
        var message = (end with { ForceGameEnd = true, ForceWin = true }).Write();

        Assert.Equal(("Normal", 5, 3), (message.GetText("reason"), message.GetInt("winnerGold"), message.GetInt("loserTrophy")));
        Assert.True(message.GetBool("marsHappened"));
        Assert.Equal(end, GameEndDTO.Read(message));
    }

    [Fact]
    public void The_server_sends_a_start_board_as_signed_bytes_and_a_player_s_chat_names_no_sender()
    {
        int[] board = [2, -15, 0, 15];
        var start = new GameStartDTO { BoardState = board, Players = [new(), new()] }.Write();

        // -15 is sent as 0xF1, which is 241 or 256 - 15.
        Assert.Equal(new byte[] { 2, 0xF1, 0, 15 }, start["board"].Raw);
        Assert.Equal(board, GameStartDTO.Read(ParamObject.FromJson(start.ToJson())).BoardState);
        var chat = new ChatPanelDto { ChatType = ChatPanelDto.EmojiType, PackageId = 1, Id = 4 };
        // An unset user id leaves out its key altogether, and a set one is written and read back.
        Assert.Equal(["chatType", "packageId", "id"], chat.Write().Keys);
        Assert.Equal("7", ChatPanelDto.Read((chat with { UserId = "7" }).Write()).UserId);
    }
}
