using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches;

/// <summary>Shows a canned message or an emoji to both players, if it exists and its sender has the pack.</summary>
public sealed class MatchChat(Accounts accounts, Inventory inventory, ServerSettings settings)
{
    internal void Relay(Seating seats, Seat sender, ChatPanelDto chat)
    {
        if (MaySend(sender.PlayerId, chat))
            seats.Tell(ServerOpCodes.ChatReceived, (chat with { UserId = sender.Id }).Write());
    }

    private bool MaySend(int playerId, ChatPanelDto chat) => chat.ChatType switch
    {
        ChatPanelDto.TextType =>
            settings.Catalogue.MessagePacks.Any(pack => pack.Id == chat.PackageId && chat.Id >= 1 && chat.Id <= pack.Messages.Count)
            && inventory.Has(playerId, ItemType.MessagePack, chat.PackageId),
        ChatPanelDto.EmojiType =>
            settings.Catalogue.EmojiPacks.Any(pack => pack.Id == chat.PackageId && chat.Id >= 0 && chat.Id < pack.Count)
            && (accounts.Get(playerId).IsVip || inventory.Has(playerId, ItemType.EmojiPack, chat.PackageId)),
        _ => false,
    };
}
