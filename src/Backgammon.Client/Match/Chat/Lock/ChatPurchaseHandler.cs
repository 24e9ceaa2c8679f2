/*
 * Applies the answer to a purchase made during a match: a bought pack goes into the player's
 * record, and coins, experience and level are overwritten with the totals in the answer. The
 * constructor ties PurchaseResponse to the hub's purchase event for as long as the given lifetime
 * lasts. PurchaseResponse first turns away a purchase short of coins, then chooses by item type,
 * and only a pack case that breaks out of the switch reaches the profile update at the end.
 */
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
        switch (data.ItemType)
        {
            // A gift only plays the sound here; returning instead of breaking leaves the pack
            // lists and the profile untouched.
            case GiftType:
                BaseSoundManager.Instance?.PlayBuyThingsClickSound();
                return;
            case (int)ItemType.EmojiPack:
                Log.Info("Emoji pack purchase");
                BaseSoundManager.Instance?.PlayBuyThingsClickSound();
                AddRental(data);
                break;
            case (int)ItemType.MessagePack:
                Log.Info("Message pack purchase");
                if (data.AlreadyHas != 0)
                    return;
                AddMessagePack(data.PlayerMessagePack);
                break;
            default:
                return;
        }
        var profile = _player.PlayerProfile;
        (profile.Coin, profile.Xp, profile.Level) = (data.PlayerCoin, data.PlayerXp, data.PlayerLevel);
    }

    private void AddRental(PurchaseDto data)
    {
        // A rental already on record only gets its new end time, so renewing a pack does not add a
        // second entry for it.
        if (_player.PurchasedEmojiPack.Item(data.PlayerEmojiPack) is { } rental)
            rental.EmojiPackEndOfTime = data.EndOfTime;
        else
            _player.PurchasedEmojiPack.AddPurchasedPack(new PlayerEmojiItem(data.PlayerEmojiPack, data.EndOfTime));
    }

    private void AddMessagePack(int id)
    {
        if (_player.PurchasedMessagePacks.Contains(id))
        {
            Log.Info("Message pack Already in inventory");
            return;
        }
        Log.Info("Message pack added to inventory");
        _player.PurchasedMessagePacks.AddPurchasedPack(id);
    }
}
