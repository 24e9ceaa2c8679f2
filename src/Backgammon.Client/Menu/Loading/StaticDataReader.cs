/*
 * Spreads one server record over objects that the client shares: the catalogues held by the app,
 * the agreement texts, the announcement, the stored data version and the static settings. Apply is
 * the entry point; it runs the steps in order and returns nothing, because the results stay in
 * those objects, in Statics and in the preferences. Blocks that a record may leave out are tested
 * for null or for their key before they are read.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Menu.Loading;

/// <summary>
/// Applies the record of the game-zone login: settings, catalogues, the agreement, the announcement and the special offer.
/// </summary>
public sealed class StaticDataReader(
    GameApp app,
    UserAgreementSO agreement,
    AnnouncementData announcement,
    OpenScreens screens,
    IPreferences preferences,
    IAnalytics analytics)
{
    public void Apply(ParamObject data)
    {
        if (data.GetObject(StaticDataKeys.ClientSetting) is { } clientSetting)
            ClientSettingDataHandler.ResponseHandler(clientSetting);
        FillCatalogues(data);
        // Stored after the catalogues are filled, so an exception while filling them leaves the
        // old version number in the preferences.
        preferences.SetInt(PrefKeys.ClientDataVersion, data.GetInt(StaticDataKeys.ServerDataVersion));
        ServerGivenSettings.Apply(data);
        // A null user group goes out as an empty string.
        analytics.Send(new AnalyticsEvent.CustomDimension(Statics.UserGroup ?? ""));
        ReadAgreement(data);
        ReadAnnouncement(data.GetObject(StaticDataKeys.Announcement));
        // If no announcement controller is among the open screens, the offer is dropped without an
        // error.
        if (data.GetObject(StaticDataKeys.SpecialOffer) is { } offer)
            screens.Find<IAnnouncementController>()?.Handle(offer);
    }

    private void FillCatalogues(ParamObject data)
    {
        // Key and type are paired by hand. A swapped key would still build, and would hand one
        // catalogue the entries of another.
        app.Get<LeagueData>().ExtractData(data.GetArray(StaticDataKeys.LeaguesData));
        app.Get<AvatarData>().ExtractData(data.GetArray(StaticDataKeys.AvatarsData));
        app.Get<CardPackData>().ExtractData(data.GetArray(StaticDataKeys.CardPacksData));
        app.Get<MessageItemData>().ExtractData(data.GetArray(StaticDataKeys.MessagesData));
        app.Get<MessagePackData>().ExtractData(data.GetArray(StaticDataKeys.MessagePacksData));
        app.Get<EmojiItemData>().ExtractData(data.GetArray(StaticDataKeys.EmojiesData));
        app.Get<EmojiePackData>().ExtractData(data.GetArray(StaticDataKeys.EmojiesPacksData));
        app.Get<GiftItemData>().ExtractData(data.GetArray(StaticDataKeys.GiftData));
        app.Get<GiftPackData>().ExtractData(data.GetArray(StaticDataKeys.GiftPacksData));
        app.Get<CoinShopData>().ExtractData(data.GetArray(StaticDataKeys.ShopData));
        app.Get<SubscriptionShopData>().ExtractData(data.GetArray(StaticDataKeys.SubscriptionShopData));
    }

    // The key switches the agreement on by being there, whatever it holds.
    private void ReadAgreement(ParamObject data)
    {
        if (!data.ContainsKey(StaticDataKeys.IsUserAgreementActive))
            return;
        Statics.IsUserAgreementActive = true;
        // The flag is already on here, so a record with the key but no texts leaves the title and
        // description as they were.
        if (data.GetObject(StaticDataKeys.UserAgreement) is not { } texts)
            return;
        agreement.Title = texts.GetTranslatedText(UserAgreementKeys.Title);
        agreement.Description = texts.GetTranslatedText(UserAgreementKeys.Description);
    }

    private void ReadAnnouncement(ParamObject? data)
    {
        // Set before the null test, so a record without an announcement turns showing off, while
        // the id, texts and link of an earlier record stay in place.
        announcement.CanAnnouncementBeShown = data?.GetFlag(AnnouncementKeys.ActiveAnnouncement) ?? false;
        if (data is null)
            return;
        announcement.Id = data.GetInt(AnnouncementKeys.Id);
        announcement.Title = data.GetTranslatedText(AnnouncementKeys.Title);
        announcement.Description = data.GetTranslatedText(AnnouncementKeys.Description);
        announcement.AcceptButtonText = data.GetTranslatedText(AnnouncementKeys.ButtonText);
        announcement.Url = data.GetText(AnnouncementKeys.Url);
        announcement.CanAcceptButtonShown = data.GetFlag(AnnouncementKeys.ActiveButton);
    }
}
