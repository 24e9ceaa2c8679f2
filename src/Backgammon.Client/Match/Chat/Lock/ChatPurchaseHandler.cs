using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Chat.Lock;

/// <summary>Writes a chat pack bought during the match into the player's record.</summary>
public sealed class ChatPurchaseHandler
{
    private const int GiftType = 4;

    private readonly PlayerData _player;

    public ChatPurchaseHandler(GameplayEventManager hub, PlayerData player, Lifetime lifetime)
    {
        _player = player;
        lifetime.Listen<Action<PurchaseDto>>(h => hub.OnPurchaseItem += h, h => hub.OnPurchaseItem -= h, PurchaseResponse);
    }

    public void PurchaseResponse(PurchaseDto data)
    {
        if (data.NotEnoughCoin != 0)
        {
            ToastHelper.ShowToast(StringText.NotEnoughCoin);
            return;
        }
        Log.Info("Coin was Enough and ItemType is " + data.ItemType);
        if (data.ItemType is GiftType or (int)ItemType.EmojiPack)
            BaseSoundManager.Instance?.PlayBuyThingsClickSound();

        if (data.ItemType == (int)ItemType.EmojiPack)
            AddRental(data);
        else if (data is { ItemType: (int)ItemType.MessagePack, AlreadyHas: 0 })
            AddMessagePack(data.PlayerMessagePack);
        else
            return;
        var profile = _player.PlayerProfile;
        (profile.Coin, profile.Xp, profile.Level) = (data.PlayerCoin, data.PlayerXp, data.PlayerLevel);
    }

    private void AddRental(PurchaseDto data)
    {
        if (_player.PurchasedEmojiPack.Item(data.PlayerEmojiPack) is { } rental)
            rental.EmojiPackEndOfTime = data.EndOfTime;
        else
            _player.PurchasedEmojiPack.AddPurchasedPack(new PlayerEmojiItem(data.PlayerEmojiPack, data.EndOfTime));
    }

    private void AddMessagePack(int id)
    {
        if (!_player.PurchasedMessagePacks.Contains(id))
            _player.PurchasedMessagePacks.AddPurchasedPack(id);
    }
}
