/*
 * Puts a text notice and a banner into the static data of a login, and answers a client's request
 * for an event offer. The content comes from the store settings and is written in the player's
 * language. Notices are held back by the id that the client reports at login; banners need a claim
 * as well. Event offers are built by the same Banner method but make no claim, so the same offer
 * can come again.
 */
using System.Text.Json;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Store;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Store;

/// <summary>Sends announcements with the login, and event offers on request.</summary>
public sealed class AnnouncementFeature(Accounts accounts, Claims claims, ServerSettings settings, TimeProvider clock) : IFeature
{
    public void Register(Handlers handlers)
    {
        handlers.BuildingStaticData += Announce;
        handlers.Command(StoreCommands.GetAnnouncementRequest, Offer);
    }

    private static ParamObject Notice(NoticeSettings notice, Session session, string languageCode)
    {
        var record = new ParamObject
        {
            [AnnouncementKeys.Id] = notice.Id,
            [AnnouncementKeys.Url] = session.Server.Resolve(notice.Link),
            [AnnouncementKeys.ActiveAnnouncement] = ParamValue.Flag(true),
            [AnnouncementKeys.ActiveButton] = ParamValue.Flag(notice.Button is not null),
        };
        notice.Title.WriteTo(record, AnnouncementKeys.Title, languageCode);
        notice.Button?.WriteTo(record, AnnouncementKeys.ButtonText, languageCode);
        return notice.Description.WriteTo(record, AnnouncementKeys.Description, languageCode);
    }

    /// <summary>
    /// Both ids are held against the one lastSeen: at 7, a notice or banner with id 8 may go out
    /// and one with id 7 may not. TryClaim comes last in the banner's conditions because it records
    /// the claim: a player with too few matches must not use up his one showing. The claim is by
    /// banner id, so a new id is shown afresh.
    /// </summary>
    private void Announce(Session session, ParamObject data)
    {
        var (account, lastSeen) = (accounts.Get(session.PlayerId), session.LoginParams.GetInt(LoginKeys.AnnId));
        if (settings.Store.Notice is { } notice && notice.Id > lastSeen)
            data[StaticDataKeys.Announcement] = Notice(notice, session, account.LanguageCode);

        // A client shows every banner that it gets, and reports back only the text announcements that it has shown.
        if (settings.Store.Banner is { } banner && banner.Id > lastSeen && account.MatchCount >= banner.AfterMatches
            && claims.TryClaim(account.Id, $"banner {banner.Id}"))
        {
            data[StaticDataKeys.SpecialOffer] = Banner(banner, session, account.LanguageCode);
        }
    }

    private void Offer(Request request)
    {
        // The first fitting offer in the order of the settings wins, so of two for one situation
        // the earlier hides the later once its AfterMatches is reached.
        var (account, situation) = (accounts.Get(request.PlayerId), request.Params.GetInt(nameof(CallSituation)));
        var offer = settings.Store.EventOffers
            .FirstOrDefault(offer => offer.Situation == situation && account.MatchCount >= offer.AfterMatches);
        // A request without a fitting offer is still answered, with the id NoOffer and the
        // situation asked for.
        request.Session.Send(StoreCommands.GetEventSpecialOffer, offer is null
            ? new AnnouncementResponseData { Id = AnnouncementResponseData.NoOffer, CallSituation = situation }.Write()
            : Banner(offer, request.Session, account.LanguageCode));
    }

    private ParamObject Banner(BannerSettings banner, Session session, string languageCode)
    {
        var server = session.Server;
        // ExpirationTime runs from the moment the record is built, in Unix milliseconds:
        // LastsSeconds 60 gives now plus 60,000. Zero or less gives 0.
        var record = new AnnouncementResponseData
        {
            Id = banner.Id,
            ActionLink = banner.Link == "" ? "" : JsonSerializer.Serialize(new ActionLink(ActionLinkType.Url, server.Resolve(banner.Link))),
            IconUrl = server.Resolve(banner.Icon),
            IsActive = true,
            CloseCountDownTimer = banner.CloseSeconds,
            LocaleCode = languageCode,
            ExpirationTime = banner.LastsSeconds > 0 ? clock.GetUtcNow().AddSeconds(banner.LastsSeconds).ToUnixTimeMilliseconds() : 0,
            CallSituation = banner.Situation,
        }.Write();
        var picture = new TranslatedText(server.Resolve(banner.Picture.Fa), server.Resolve(banner.Picture.En));
        picture.WriteTo(record, nameof(AnnouncementResponseData.ImageUrl), languageCode);
        banner.Accept.WriteTo(record, nameof(AnnouncementResponseData.AcceptButton), languageCode);
        return banner.Reject.WriteTo(record, nameof(AnnouncementResponseData.RejectButton), languageCode);
    }
}
