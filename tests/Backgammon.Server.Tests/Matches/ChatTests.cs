/*
 * Sends chat from the first seat of a table and checks what both seats receive. One test covers
 * who may use which pack and whose name the message bears, the other how many messages get through
 * in a given time on the rig's clock.
 */
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;
using Backgammon.Server.Players;

namespace Backgammon.Server.Tests.Matches;

public sealed class ChatTests
{
    [Theory]
    [InlineData(ChatPanelDto.TextType, 1, 1, "nothing", true)]
    [InlineData(ChatPanelDto.TextType, 1, 99, "nothing", false)]
    [InlineData(ChatPanelDto.TextType, 2, 1, "vip", false)]
    [InlineData(ChatPanelDto.TextType, 2, 1, "packs", true)]
    [InlineData(ChatPanelDto.EmojiType, 1, 0, "nothing", false)]
    [InlineData(ChatPanelDto.EmojiType, 1, 0, "packs", true)]
    [InlineData(ChatPanelDto.EmojiType, 1, 0, "vip", true)]
    [InlineData(ChatPanelDto.EmojiType, 1, -1, "vip", false)]
    [InlineData(7, 1, 1, "vip", false)]
    public void Chat_reaches_both_under_the_real_sender_if_he_has_the_pack(int type, int pack, int id, string has, bool isShown)
    {
        using var table = new Table(vip: has == "vip").Begin();
        if (has == "packs")
        {
            // Buys message pack 2 and emoji pack 1 only. Message pack 1 needs no purchase, as the
            // "nothing" row shows.
            table.Rig.Get<Inventory>().Buy(table.First.Client.Id, ItemType.MessagePack, 2);
            table.Rig.Get<Inventory>().Buy(table.First.Client.Id, ItemType.EmojiPack, 1);
        }

        // Claims to come from the opponent. The server has to put the real sender in place of this
        // id.
        var chat = new ChatPanelDto { ChatType = type, PackageId = pack, Id = id, UserId = table.Second.Id };
        table.First.Send(ClientOpCodes.Chat, chat.Write());

        foreach (var client in table.Players.Select(player => player.Client))
        {
            if (isShown)
                Assert.Equal(chat with { UserId = table.First.Id }, ChatPanelDto.Read(client.Take(ServerOpCodes.ChatReceived)));
            // Checked in both cases: a refused message leaves no trace with either player, and a
            // shown one arrives just once.
            Assert.Empty(client.Commands);
        }
    }

    [Fact]
    public void A_flood_of_chat_reaches_the_opponent_as_one_message_a_second()
    {
        using var table = new Table(vip: true).Begin();
        var emoji = new ChatPanelDto { ChatType = ChatPanelDto.EmojiType, PackageId = 1, Id = 3 }.Write();

        // The rig's clock stands still during the loop, so all 200 messages fall in the same
        // second and one passes. The message after Advance(1) is the second of the two expected.
        for (var sent = 0; sent < 200; sent++)
            table.First.Send(ClientOpCodes.Chat, emoji);
        table.Rig.Advance(1);
        table.First.Send(ClientOpCodes.Chat, emoji);

        var opponent = table.Second.Client;
        Assert.Equal([ServerOpCodes.ChatReceived, ServerOpCodes.ChatReceived], opponent.Commands.Where(command => command == ServerOpCodes.ChatReceived));
        Assert.True(opponent.Client.IsConnected);
    }
}
