using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches;

/// <summary>Shows a canned message or an emoji to both players, if it exists, its sender has the pack and he has not just sent one.</summary>
public sealed class MatchChat(Accounts accounts, Inventory inventory, Scheduler scheduler, ServerSettings settings)
{
    // Each message is a bubble that the other client draws, so a sender who floods would slow down his opponent's game.
    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(1);

    private readonly Dictionary<int, TimeSpan> _lastSent = [];

    internal void Relay(Seating seats, Seat sender, ChatPanelDto chat)
    {
        var now = scheduler.Uptime;
        if (_lastSent.TryGetValue(sender.PlayerId, out var last) && now - last < Spacing)
            return;
        if (!MaySend(sender.PlayerId, chat))
            return;

        _lastSent[sender.PlayerId] = now;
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
