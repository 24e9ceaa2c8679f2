/*
 * Spreads one server record over the profile and the lists of owned items, objects that the
 * constructor receives and the properties hand out. ExtractDataFromParamObject is the way in: it
 * fills the profile, then refills the lists through the SetPurchased methods, and last settles the
 * tutorial preferences from the match count just read. The SetPurchased methods are public, so one
 * list can also be replaced without touching the rest. The offers are only passed on here;
 * OfferPackageData reads its own answer.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The signed-in player: profile, owned items and offers. Filled at every zone join and never stored on the device.</summary>
public sealed class PlayerData(
    PlayerProfile profile,
    PlayerAvatars avatars,
    PlayerCardPacks cardPacks,
    PlayerMessagePacks messagePacks,
    PlayerEmojiPacks emojiPacks,
    OfferPackageData offers,
    IPreferences preferences)
{
    /// <summary>
    /// The test is "more than", so the third match is the first that ends the beginner stage.
    /// </summary>
    private const int MatchesOfABeginner = 2;
    private const int LastTutorialStep = 3;

    public PlayerProfile PlayerProfile => profile;
    public PlayerAvatars PurchasedAvatars => avatars;
    public PlayerCardPacks PurchasedCardPacks => cardPacks;
    public PlayerMessagePacks PurchasedMessagePacks => messagePacks;
    public PlayerEmojiPacks PurchasedEmojiPack => emojiPacks;
    public OfferPackageData OfferPackageData => offers;

    /// <summary>Takes the "playerData" record. Message packs and board skins are kept when the record doesn't list them.</summary>
    public void ExtractDataFromParamObject(ParamObject data)
    {
        // Has to run before the tutorial check below, which reads the MatchCount that this call
        // sets.
        FillProfile(data);
        // Avatars and emoji packs are refilled without asking for their keys first, unlike the two
        // lists after them.
        SetPurchasedAvatars(data.GetArray(PlayerKeys.PlayerAvatars));
        SetPurchasedEmojiesPacks(data.GetArray(PlayerKeys.PlayerEmojiePacks));
        if (data.ContainsKey(PlayerKeys.PlayerMessagePacks))
            SetPurchasedMessagesPacks(data.GetArray(PlayerKeys.PlayerMessagePacks));
        // Without the owned skins in the record, a skin bought before a restart would be offered for sale again.
        if (data.ContainsKey(PlayerKeys.PlayerCardPacks))
            SetPurchasedCardPacks(data.GetArray(PlayerKeys.PlayerCardPacks));

        // Spares a practised player the tutorials on a device that has no record of them. With
        // nothing stored and MatchCount 3, TutorialsCompleted becomes 1 and ShowTutorials 3; with
        // MatchCount 2, both stay as they are.
        if (preferences.GetInt(PrefKeys.TutorialsCompleted) == 0 && profile.MatchCount > MatchesOfABeginner)
        {
            // Stores 1, so later joins skip this block and leave ShowTutorials alone for as long
            // as the preference is kept.
            preferences.SetOn(PrefKeys.TutorialsCompleted);
            preferences.SetInt(PrefKeys.ShowTutorials, LastTutorialStep);
        }
    }

    public void SetPurchasedAvatars(ParamObjectArray array) => avatars.Refill(array, row => (AvatarType)row.GetInt(PlayerKeys.AvatarId));

    /// <summary>
    /// Each row gives the pack id and its end time. A pack that has run out is still listed;
    /// PlayerEmojiItem.IsRunning compares the time with the server's clock when asked.
    /// </summary>
    public void SetPurchasedEmojiesPacks(ParamObjectArray array) =>
        emojiPacks.Refill(array, row => new PlayerEmojiItem(row.GetInt(PlayerKeys.EmojiPackId), row.GetDouble(PlayerKeys.EndOfTime)));

    public void SetPurchasedMessagesPacks(ParamObjectArray array) =>
        messagePacks.Refill(array, row => row.GetInt(PlayerKeys.MessagePackId));

    public void SetPurchasedCardPacks(ParamObjectArray array) =>
        cardPacks.Refill(array, row => (CardPackType)row.GetInt(PlayerKeys.CardPackId));

    /// <summary>Whether the player was a VIP at login, however much time has passed since.</summary>
    public bool CheckPlayerIsVip() => profile.IsVip && Statics.ServerTimeMilliSec / 1000 < profile.EndOfSubscription;

    /// <summary>
    /// The profile changes and raises CardPackChanged only if the answer carries a card pack code.
    /// </summary>
    public void ChangePlayerCardPack(ParamObject data) => profile.ChangePlayerCardPack(data);

    /// <summary>
    /// Sets the properties directly, so none of the profile's events are raised: a screen that is
    /// already open must read the new values itself. TotalRank, DailyRank, WeeklyRank and VipRank
    /// aren't set here and keep their earlier values.
    /// </summary>
    private void FillProfile(ParamObject data)
    {
        profile.PlayerId = data.GetInt(PlayerKeys.Id);
        profile.FlagCode = data.GetText(PlayerKeys.FlagCode);
        profile.Name = data.GetText(PlayerKeys.Name);
        profile.Score = data.GetInt(PlayerKeys.Score);
        profile.DailyScore = data.GetInt(PlayerKeys.DailyScore);
        profile.WeeklyScore = data.GetInt(PlayerKeys.WeeklyScore);
        profile.VipScore = data.GetInt(PlayerKeys.VipScore);
        profile.Coin = data.GetInt(PlayerKeys.Coin);
        // Read with PlayerKeys.Level, whereas the answers that UpdatePlayerCoinAndVip takes give
        // the level under PlayerKeys.PlayerLevel.
        profile.Level = data.GetInt(PlayerKeys.Level);
        profile.Xp = data.GetInt(PlayerKeys.Xp);
        profile.AvatarCode = data.GetInt(PlayerKeys.AvatarCode);
        profile.CardPackCode = data.GetInt(PlayerKeys.CardPackCode);
        profile.ChangeNameCount = data.GetInt(PlayerKeys.ChangeNameCount);
        profile.MatchCount = data.GetInt(PlayerKeys.MatchCount);
        profile.WinRate = data.GetInt(PlayerKeys.WinRate);
        // Copied as sent, not worked out from the subscription times as SetVipPeriod does, so the
        // end time still has to be tested with it.
        profile.IsVip = data.GetFlag(PlayerKeys.IsVip);
        profile.ReportCount = data.GetInt(PlayerKeys.ReportCount);
        profile.BlockTime = data.GetDouble(PlayerKeys.BlockTime);
        profile.InvitePrefix = data.GetInt(PlayerKeys.InvitePrefix);
        profile.InviteReward = data.GetInt(PlayerKeys.InviteReward);
        profile.InviteRewardVip = data.GetInt(PlayerKeys.InviteRewardVip);
        profile.IsInvited = data.GetFlag(PlayerKeys.IsInvited);
        profile.StartOfSubscription = data.GetInt(PlayerKeys.StartOfSubscription);
        profile.EndOfSubscription = data.GetInt(PlayerKeys.EndOfSubscription);
        profile.TimeNextDaily = data.GetDouble(PlayerKeys.DailyRewardStartTime);
        profile.MarsCount = data.GetInt(PlayerKeys.MarsCount);
        profile.NardCount = data.GetInt(PlayerKeys.NardCount);
        profile.UsedFreeWeekend = data.GetFlag(PlayerKeys.UsedFreeWeekend);
        profile.RatedInPlayStore = data.GetFlag(PlayerKeys.RatedInPlayStore);
        profile.LanguageCode = data.GetText(PlayerKeys.LanguageCode);
    }
}
