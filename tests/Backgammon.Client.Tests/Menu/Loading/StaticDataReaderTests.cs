/*
 * Checks what StaticDataReader.Apply spreads from one server record: the agreement, the
 * announcement, the store link and the stored data version. Two records go through the same
 * reader, the second nearly empty, to show which values are cleared and which stay.
 */
using Backgammon.Client.App;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Store.Announcements;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Menu.Loading;

public sealed class StaticDataReaderTests
{
    /// <summary>A record is applied again at every login, and what the second one lacks must not linger from the first.</summary>
    [Fact]
    public void TheAgreementIsSwitchedOnByItsKeyAndAnAnnouncementLastsOnlyAsLongAsItsRecord()
    {
        using var host = new TestHost(services => services.AddMenuData().Bind<AnnouncementData>().Bind<OpenScreens>());
        var (agreement, news) = (host.Get<UserAgreementSO>(), host.Get<AnnouncementData>());
        var reader = new StaticDataReader(host.App, agreement, news, host.Get<OpenScreens>(), host.Platform.Preferences, host.Platform.Analytics);

        reader.Apply(ParamObject.FromJson("""
            {"clientSetting":{"newVersionUrl":"https://store.test/app"},"serverDataVersion":3,"isUserAgreementActive":0,
             "userAgreement":{"Title":"House rules","Description":"Play fair"},
             "announcement":{"id":7,"title":"News","description":"A new board","activeAnnouncement":1,"activeButton":0}}
            """));
        // The record says isUserAgreementActive is 0, yet the agreement is on: it is the presence
        // of the key that counts, not its value.
        Assert.Equal((true, "House rules", "Play fair"), (
            Statics.IsUserAgreementActive, agreement.Title.In(Locale.English), agreement.Description.In(Locale.English)));
        // Here the values do count: activeAnnouncement 1 shows the announcement and activeButton 0
        // hides its accept button.
        Assert.Equal((7, "News", true, false), (
            news.Id, news.Title.In(Locale.English), news.CanAnnouncementBeShown, news.CanAcceptButtonShown));
        Assert.Equal(3, host.Platform.Preferences.GetInt(PrefKeys.ClientDataVersion));

        reader.Apply(ParamObject.FromJson("""{"isUserAgreementActive":true}"""));
        // The second record has no announcement, so the first one's must no longer be shown. The
        // agreement's title and the store link are missing from it as well, but these keep their
        // earlier values.
        Assert.False(news.CanAnnouncementBeShown);
        Assert.Equal(("House rules", "https://store.test/app"), (agreement.Title.In(Locale.English), Statics.MarketUrl));
    }
}
