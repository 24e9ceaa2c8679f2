/*
 * Checks how the game's language is picked, changed, stored and shown. Most tests start a
 * FoundationHost without a locale, so the platform's time zone or a stored choice decides. A
 * restart is imitated by disposing one host and starting another on the same TestPlatform, whose
 * preferences carry over. RecordingLanguageApi stands in for the server and notes the code it is
 * sent.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Shell;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol.Account;
using Backgammon.Testing;
using Backgammon.Testing.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.Tests.Foundation;

public sealed class LocalizationTests
{
    /// <summary>
    /// Offsets of 3:30 and 4:30 hours give Persian, while 4:00, which lies between them, gives
    /// English. The match is therefore on particular offsets, not on a range.
    /// </summary>
    [Theory]
    [InlineData(210, "۱۲", true)]
    [InlineData(270, "۱۲", true)]
    [InlineData(240, "12", false)]
    public void TheTimeZonePicksLanguageDigitsAndDirection(int offsetMinutes, string digits, bool startsAtTheRight)
    {
        var platform = new TestPlatform();
        // A custom zone with a fixed offset has no daylight saving, so the result does not depend
        // on the machine or the season.
        platform.Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromMinutes(offsetMinutes), "Here", "Here");
        using var host = FoundationHost.Start(platform: platform);
        var label = host.Show(new Label(12) { AlignX = Align.Start });

        // Start alignment means the right side in Persian, beyond the middle of the screen at 640.
        Assert.Equal((digits, startsAtTheRight), (label.Shown, label.ScreenCenter.X > 640));
        // An automatic pick is not stored, so the next start decides afresh.
        Assert.False(platform.Preferences.HasKey("playerLanguageCode"));
    }

    [Fact]
    public void AChosenLanguageRedrawsAtOnceReachesTheServerAndSurvivesARestart()
    {
        var (platform, server) = (new TestPlatform(), new RecordingLanguageApi());
        // This host must be gone before the restart below, and only the platform passes from one
        // to the other.
        using (var host = FoundationHost.Start(
            services => services.AddSingleton<ILanguageApi>(server).AddScene<BlankScene>("Menu"), platform))
        {
            host.Open("Menu");
            var label = host.Show(new Label(Texts.Common.Yes));
            var dialog = host.App.Create<LangDialogue>();
            dialog.Open();
            host.Click("فارسی");
            host.Wait(0.3);
            host.Screenshot("language-picker");
            host.Click(Texts.Common.Confirm);
            host.Step();

            // The label was built before the change, so it must have redrawn itself. The dialog is
            // gone although the server's reply never arrives, so confirming does not wait for it.
            Assert.Equal(("بله", "fa-IR", true), (label.Shown, server.Code, dialog.IsDestroyed));
            host.App.Create<LangDialogue>().Open();
            host.Wait(0.3);
            host.Screenshot("language-picker");
        }

        using var restarted = FoundationHost.Start(platform: platform);
        Assert.Same(Locale.Persian, restarted.Locale);
    }

    [Fact]
    public void ALanguageThatTheServerImposesLastsOneRun()
    {
        var platform = new TestPlatform();
        using (var host = FoundationHost.Start(platform: platform))
        {
            // With isPlayer false the change takes effect at once, as the Persian digits in the
            // toast show, but it is not stored, so the restart returns to the default.
            host.Get<LocalizationManager>().ChangeLanguage("fa-IR", isPlayer: false);
            LocalizationManager.ShowLocalizedToast(Texts.Common.OutOf, 1, 2);
            host.WaitFor("۱ از ۲");
        }

        using var restarted = FoundationHost.Start(platform: platform);
        Assert.Same(Locale.English, restarted.Locale);
    }

    [Fact]
    public void TwoAppsKeepTheirOwnSettingsPlayersAndLanguages()
    {
        using var sara = FoundationHost.Start(locale: Locale.Persian);
        Statics.PingDelay = 9;
        sara.Get<PlayerProfile>().Name = "Sara";
        StringText.InitializeString();

        using var tom = FoundationHost.Start();
        // Tom's app starts after Sara's settings were written and must still see the defaults.
        // Reading Sara's afterwards proves that the second app did not overwrite hers.
        Assert.Equal((5, "", "enUP", ""), Seen(tom));
        Assert.Equal((9, "Sara", "fa-IR", "شروع"), Seen(sara));

        static (int, string, string, string) Seen(TestHost host)
        {
            // Statics, StringText and LocalizationManager.Instance are reached statically;
            // stepping a host first makes them answer for that host's app.
            host.Step();
            var language = LocalizationManager.Instance!.GetCurrentLanguageCode();
            return (Statics.PingDelay, host.Get<PlayerProfile>().Name, language, StringText.Play);
        }
    }

    [Fact]
    public void TheOlderStringsStayPersianInTheBundledFontWhateverTheLocale()
    {
        using var host = FoundationHost.Start();
        StringText.InitializeString();
        var play = host.Show(new MultyLangugeText(MultyLangugeInterpreter.TextType.Play, TextStyles.Body));
        var name = host.Show(new Label(""));
        StringText.SetTextAsName(name, "Sara");
        host.Step();

        // The locale here is English, yet the older text is Persian. Setting a name keeps its
        // Latin letters but gives the label the same weight of 800.
        Assert.Equal(("شروع", 800, "Sara", 800), (play.Shown, play.Style.Weight, name.Shown, name.Style.Weight));
        Assert.Equal((LegacyFont.PersianResource, null), (Statics.TextFont?.Resource, LegacyFont.Load("Fonts/Arial")));
    }

    [Fact]
    public void LinesBreakAtBlanksAndDirectionIsToldByNameOrCode()
    {
        // "four five" has 9 characters and fits in 10; adding " nine" would make 14, so the break
        // falls at that blank.
        Assert.Equal(["four five", "nine"], new WordWraper(10).SplitByLength("four five nine"));
        // Both codes and names are understood, and "Unknown" counts as right to left.
        Assert.Equal([true, true, true, false], new[] { "fa-IR", "Persian", "Unknown", "en" }.Select(RTLLocale.IsRTL));
    }

    private sealed class RecordingLanguageApi : ILanguageApi
    {
        public string Code { get; private set; } = "";

        public Task<string> GetLanguage() => Task.FromResult(Code);

        public Task<SetLanguageResponse> SetLanguage(string langCode)
        {
            Code = langCode;
            // This task never completes, so a caller that waited for the reply before applying the
            // language would hang visibly in the test.
            return new TaskCompletionSource<SetLanguageResponse>().Task;
        }
    }
}
