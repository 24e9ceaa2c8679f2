/*
 * Checks how server records fill the player's data and the catalogues, and what happens when they
 * leave parts out or hold too much. Most tests feed JSON through Fill or Rows, then read the
 * profile, the purchases, a catalogue or the stored preferences. Each test case has its own host,
 * so Statics and preferences start from their defaults.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Art;
using Backgammon.Protocol;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Foundation;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestHost _host = FoundationHost.Start();

    private PlayerData Player => _host.Get<PlayerData>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void VipEndsOnTheWholeSecondServerClockWhileTheLoginTestStaysTrue()
    {
        // Moves the app's time off a whole second, so the server clock is shown to count from the
        // moment it was set.
        _host.Wait(0.3);
        Statics.SetServerClock(1_000_400);
        Fill("""{"isVip":1,"endOfSubscription":1001}""");

        // The subscription ends at second 1001, or 1,001,000 ms. After 0.98 seconds the clock
        // still reads 1,000,400, as it advances by whole seconds only. One more frame completes
        // the second, the clock jumps to 1,001,400 and the subscription is over.
        _host.Wait(0.98);
        Assert.Equal((1_000_400, true), (Statics.ServerNowMilliSec(), Player.PlayerProfile.IsPlayerVip()));
        _host.Step();
        Assert.Equal((1_001_400, false), (Statics.ServerNowMilliSec(), Player.PlayerProfile.IsPlayerVip()));
        Assert.True(Player.CheckPlayerIsVip());
    }

    [Fact]
    public void SkinsAndMessagePacksAreKeptWhenTheRecordLeavesThemOutAndAvatarsAreNot()
    {
        Fill("""{"playerCardPacks":[{"cardPackId":2}],"playerMessagePacks":[{"messagePackId":3}],"playerAvatars":[{"avatarId":7}]}""");
        Assert.True(Player.PurchasedAvatars.Contains(AvatarType.Avatar7));

        // An absent list leaves card and message packs as they were but empties the avatars. A
        // list that is present and empty, as below, does clear the packs. Card pack ids count from
        // zero, so id 2 is Pack3.
        Fill("{}");
        Assert.Equal([CardPackType.Pack3], Player.PurchasedCardPacks.Items);
        Assert.Equal([3], Player.PurchasedMessagePacks.Items);
        Assert.Empty(Player.PurchasedAvatars.Items);

        Fill("""{"playerCardPacks":[],"playerMessagePacks":[]}""");
        Assert.Equal(0, Player.PurchasedCardPacks.Count() + Player.PurchasedMessagePacks.Count());
    }

    /// <summary>
    /// Three matches are enough to count as experienced; with two, both stored values read 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 3)]
    public void AnExperiencedPlayerSkipsTheTutorials(int matches, int completed, int step)
    {
        Fill($$"""{"matchCount":{{matches}}}""");
        var stored = _host.Platform.Preferences;
        Assert.Equal((completed, step), (stored.GetInt("TutorialsCompleted"), stored.GetInt("ShowTutorials")));
    }

    [Fact]
    public void AnUpdateChangesAndAnnouncesOnlyWhatItCarries()
    {
        Fill("""{"coin":5,"level":2,"xp":9}""");
        var (profile, told) = (Player.PlayerProfile, new List<string>());
        profile.CoinUpdated += coin => told.Add($"coin {coin}");
        profile.LevelAndXpUpdated += (level, xp) => told.Add($"level {level} xp {xp}");

        profile.UpdatePlayerCoinAndVip(ParamObject.FromJson("""{"coin":0,"playerLevel":8}"""));
        // The level arrived without xp, so it is ignored and not announced. Coins of 0 are
        // announced, because presence in the record decides, not the value.
        Assert.Equal(2, profile.Level);
        profile.UpdatePlayerCoinAndVip(ParamObject.FromJson("""{"xp":1,"playerLevel":3}"""));
        Assert.Equal(["coin 0", "level 3 xp 1"], told);
    }

    /// <summary>
    /// Prefixes 0 to 25 map to A to Z. Anything outside falls back to A rather than wrapping round,
    /// or -1 would give Z.
    /// </summary>
    [Theory]
    [InlineData(0, "A5")]
    [InlineData(25, "Z5")]
    [InlineData(26, "A5")]
    [InlineData(-1, "A5")]
    public void TheInvitationCodeIsALetterAndTheId(int prefix, string code) =>
        Assert.Equal(code, Statics.GetInvitationCode(new PlayerProfile { InvitePrefix = prefix, PlayerId = 5 }));

    [Fact]
    public void TheBotFollowsTheLastAvatarAndAnUnknownCodeGivesTheFirst()
    {
        _ = _host.App;
        // Asking for an avatar also sets which bot picture comes next, so the order of these calls
        // matters. Avatar 7 brings the luxury bot; the unknown 99 falls back to avatar 0 and with
        // it to the default bot.
        Assert.Same(Avatars.DefaultBot, Statics.GetBotAvatar());
        Assert.Same(Avatars.Of(7), Statics.GetAvatar(7));
        Assert.Same(Avatars.LuxuryBot, Statics.GetBotAvatar());
        Assert.Same(Avatars.Of(0), Statics.GetAvatar(99));
        Assert.Same(Avatars.DefaultBot, Statics.GetBotAvatar());
    }

    [Fact]
    public void OverlaidCataloguesKeepTheirPicturesAndSkipSurplusRows()
    {
        // The ids run down from 35 to below zero while the prices run up from 0, so a mix-up
        // between a row's place and its id would show.
        var rows = new ParamObjectArray(Enumerable.Range(0, 50).Select(place =>
            new ParamObject { ["enumId"] = 35 - place, ["price"] = place, ["emojiId"] = place + 1, ["emojiPack"] = 4 }));
        var (avatars, emojis) = (_host.Get<AvatarData>(), _host.Get<EmojiItemData>());
        avatars.ExtractData(rows);
        emojis.ExtractData(rows);

        // Id 33 stands in the third row, at place 2. Type and price come from the row, but the
        // picture goes by place.
        Assert.Equal(new AvatarItem(AvatarType.Avatar33, 2, Avatars.Of(2)), avatars.Item(AvatarType.Avatar33));
        Assert.Equal(Emojis.All, emojis.Item(packageId: 4).Select(emoji => emoji.Sprite));
    }

    [Fact]
    public void LeaguesAreFoundByTierAndMessagesOfAnUnknownPackOnlyById()
    {
        var (leagues, messages) = (_host.Get<LeagueData>(), _host.Get<MessageItemData>());
        leagues.ExtractData(Rows("""[{"id":1,"LeagueId":7},{"id":7,"LeagueId":1,"entry":100}]"""));
        messages.ExtractData(Rows("""[{"id":1,"packageId":5,"message":"odd"},{"id":1,"packageId":1,"message":"hi"}]"""));

        // The two rows have id and LeagueId swapped, so the entry of 100 proves that the lookup
        // goes by LeagueId.
        Assert.Equal(100, leagues.Item(1).Entry);
        // Both messages have id 1. Item returns the first of them, while GetMessage answers with
        // the row of package 1 although a row of package 5 exists.
        Assert.Equal(("odd", "hi"), (messages.Item(1).Message, messages.GetMessage(1, 5).Message));
    }

    /// <summary>
    /// Registration was 1800 seconds ago. Offers 1 and 2 have 3600 - 1800 = 1800 left, offer 5 has
    /// 200 and is for VIPs, and offer 4 has 100 until its fixed date. Offer 7 has used up its time
    /// and offer 6 its count, so both drop out, while the lapsed fixed date of offer 3 stays with
    /// 0. The shortest time comes first, and equal times go by the lower priority number.
    /// </summary>
    [Theory]
    [InlineData(false, "3:0 4:100 2:1800 1:1800")]
    [InlineData(true, "3:0 4:100 5:200 2:1800 1:1800")]
    public void OffersAreFilteredMeasuredAndOrdered(bool isVip, string expected)
    {
        var answer = ParamObject.FromJson("""
            {"newUsersOfferAllow":true,"registerDate":"2026-03-01 10:00:00","currentTimeStamp":"2026-03-01 10:30:00","offersData":[
              {"id":1,"offerActiveTime":3600,"expireCount":1,"priority":2},
              {"id":2,"offerActiveTime":3600,"expireCount":1,"priority":1},
              {"id":3,"expireData":"2026-02-01 00:00:00","expireCount":1},
              {"id":4,"expireData":"2026-03-01 10:31:40","expireCount":-1,"priority":9},
              {"id":5,"offerActiveTime":2000,"expireCount":1,"forVipUsers":1},
              {"id":6,"offerActiveTime":3600,"expireCount":0},
              {"id":7,"offerActiveTime":1800,"expireCount":1}]}
            """);
        var (offers, calls) = (Player.OfferPackageData, 0);
        offers.ExtractData(answer, isVip, () => calls++);
        // The second answer carries no offers: the earlier list stays, the refusal is stored, and
        // the callback has run only once over both answers.
        offers.ExtractData(ParamObject.FromJson("""{"newUsersOfferAllow":false}"""), isVip, () => calls++);

        Assert.Equal(expected, string.Join(' ', offers.OfferPackItems.Select(offer => $"{offer.Id}:{offer.OfferTimeout}")));
        Assert.Equal((1, "false"), (calls, _host.Platform.Preferences.GetString("newUsersOfferAllow")));
    }

    /// <summary>
    /// ParamObject.FromJson is given an object, so the bare array is wrapped under a key and taken
    /// out again.
    /// </summary>
    private static ParamObjectArray Rows(string json) => ParamObject.FromJson($$"""{"rows":{{json}}}""").GetArray("rows");

    private void Fill(string json) => Player.ExtractDataFromParamObject(ParamObject.FromJson(json));
}
