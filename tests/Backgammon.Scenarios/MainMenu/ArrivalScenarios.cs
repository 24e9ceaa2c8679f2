/*
 * These scenarios drive a simulated client through what greets a player on entering the main menu:
 * the tutorial offer, the way to a first match, the name box, rewards, announcements and offers.
 * Each test builds its own World, brings in a client as a bare newcomer or a signed-up player, and
 * then acts through clicks and key presses. ReturnToMenu opens the menu again, which gives waiting
 * greetings their next chance to appear. Assertions compare what the screen shows with the
 * client's profile or the account the world holds.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Menu.MainMenu.Startup;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Shell.Video;
using Backgammon.Client.Store.Announcements;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Input;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.MainMenu;

public sealed class ArrivalScenarios
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void ANewcomerIsOfferedTheVideoThenLedToAMatchThenAskedHisName(Language language)
    {
        using var world = new World();
        var sara = Newcomer(world, language);
        sara.Photograph("menu-tutorial-offer");
        // The account must already carry the language the client was launched in, without the
        // player having set it.
        Assert.Equal(sara.Locale.Code, world.AccountOf(sara).LanguageCode);
        sara.Click(Texts.Tutorial.Watch);
        sara.Photograph("menu-tutorial-video");
        Assert.Single(sara.FindAll<UVideoPlayer>());

        sara.Press(Key.Escape);
        sara.Photograph("menu-tutorial-arrow");
        // The first Escape ended the video and brought the arrow. This second one must change
        // nothing: online play stays the only one of the checked controls that can be clicked.
        sara.Press(Key.Escape);
        Assert.Equal((true, false, false), (sara.CanClick(Texts.MainMenu.PlayOnline), sara.CanClick(Texts.MainMenu.Shop), sara.HasDialog));
        Assert.False(sara.CanClick(sara.Find<Client.Shell.TopBar.PlayerInfoView>()));

        sara.Click(Texts.MainMenu.PlayOnline);
        sara.WaitForScene(Statics.SceneNames.GamePlay);
        world.PlayToTheEnd(sara);
        sara.WaitFor(Texts.Game.Continue);
        sara.WaitUntil(() => sara.CanClick(Texts.Game.Continue));
        sara.Click(Texts.Game.Continue);

        sara.WaitFor(Texts.MainMenu.FirstNameTitle);
        // The pause lets the box finish appearing before an avatar is picked in it.
        sara.Wait(1);
        sara.Click(sara.Find<SelectAvatar>(choice => choice.AvatarType == AvatarType.Avatar5));
        sara.Photograph("menu-first-name");
        sara.Find<TextField>().Value = "Sara";
        // This point lies near the left edge, outside the box. Such a click must neither close the
        // box nor save the typed name, whereas the Escape below does both.
        sara.ClickAt(new(8, 360));
        sara.Wait(1);
        Assert.True(sara.Sees(Texts.MainMenu.FirstNameTitle));
        Assert.NotEqual("Sara", world.AccountOf(sara).Name);
        sara.Press(Key.Escape);
        sara.Wait(1);

        Assert.Equal(("Sara", 5), (world.AccountOf(sara).Name, world.AccountOf(sara).AvatarCode));
        Assert.Equal(("Sara", false), (sara.Profile.Name, sara.Sees(Texts.MainMenu.FirstNameTitle)));
    }

    [Fact]
    public void TheVideoIsReportedClosedAfterTheGreetingsItLetsThrough()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        // Switching this preference on makes the name box due, and it can only come up once the
        // tutorial dialog is out of the way.
        sara.Platform.Preferences.SetOn(PrefKeys.ShouldChangeName);
        sara.Click(Texts.MainMenu.Tutorial);
        sara.Wait(1);
        sara.Press(Key.Escape);
        sara.Wait(1);

        // The filter keeps the order of the events, so the comparison fails if the video is
        // reported closed before the name box is reported shown.
        Assert.Equal(
            ["avatar_and_name_box_shown", "tutorial_video_closed"],
            sara.Platform.Push.Events.Where(name => name is "avatar_and_name_box_shown" or "tutorial_video_closed"));
    }

    [Fact]
    public void ANewcomerWhoIsNotOfferedTheVideoIsStillShownTheWay()
    {
        // With a maximum level of 0 even a new account is above the limit for the video offer, but
        // the arrow must still appear.
        using var world = new World(settings: """{ "interface": { "tutorialMaxLevel": 0 } }""");

        var sara = Newcomer(world, Language.English);

        Assert.Equal((true, false), (sara.Sees(Texts.Tutorial.LetsGo), sara.HasDialog));
    }

    [Theory]
    [InlineData(Language.Persian, "جام یلدا", "جام یلدا از امشب شروع می‌شود.", "بیشتر بخوان")]
    [InlineData(Language.English, "Yalda Cup", "The Yalda Cup starts tonight.", "Read more")]
    public void GreetingsWaitForAClearScreen(Language language, string title, string description, string button)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language);
        var news = sara.Get<AnnouncementData>();
        (news.Id, news.Title, news.Description, news.AcceptButtonText, news.Url) =
            (7, title, description, button, "https://example.test/cup");
        // The announcement and the invitation reward are both made due before the menu opens, so
        // the test can see which comes first and that the other waits.
        news.CanAnnouncementBeShown = news.CanAcceptButtonShown = true;
        (sara.Profile.InviteReward, sara.Profile.InviteRewardVip) = (1000, 86400);

        sara.ReturnToMenu();
        sara.Photograph("menu-invite-reward");
        Assert.False(sara.Sees(title));
        sara.Click(Texts.MainMenu.Claim, within: sara.Find<InviteRewardDialog>());
        sara.Wait(1);

        // The announcement is still waiting when the tutorial is opened by hand, so it may only
        // appear after Escape has closed that dialog.
        sara.Click(Texts.MainMenu.Tutorial);
        sara.Wait(1);
        sara.Press(Key.Escape);
        sara.Photograph("menu-announcement");
        Assert.Empty(sara.FindAll<TutorialDialog>());
        sara.Click(button);
        Assert.Equal(["https://example.test/cup"], sara.Platform.OpenedLinks);
        // The id of the announcement is stored once it has been dealt with, and the next return to
        // the menu then opens no dialog.
        Assert.Equal(7, sara.Platform.Preferences.GetInt(PrefKeys.AnnouncementId));

        sara.ReturnToMenu();
        Assert.False(sara.HasDialog);
    }

    /// <summary>
    /// Zero seconds drops the VIP part of the sentence, and 86400 seconds is exactly one day, in
    /// the singular. The last case is 262800 seconds, or 73 hours, which is rounded down to 3 days.
    /// </summary>
    [Theory]
    [InlineData(0, "You get 500 coins.")]
    [InlineData(86400, "You get 500 coins and 1 day of VIP.")]
    [InlineData(3 * 86400 + 3600, "You get 500 coins and 3 days of VIP.")]
    public void AnInvitationRewardNamesItsVipTimeInWholeDays(int vipSeconds, string line)
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        (sara.Profile.InviteReward, sara.Profile.InviteRewardVip) = (500, vipSeconds);

        sara.ReturnToMenu();

        Assert.True(sara.Sees(line), string.Join(" | ", sara.ShownTexts));
    }

    [Fact]
    public void TheFreeWeekendIsOfferedOnce()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", edit: account => account with { MatchCount = 2 });
        // With the key gone the offer counts as not yet made. The first return shows it, and the
        // second must open nothing.
        sara.Platform.Preferences.DeleteKey(StartupSequence.FreeWeekendOffered);

        sara.ReturnToMenu();
        Assert.Single(sara.FindAll<MarketBonusPanelView>());
        sara.ReturnToMenu();
        Assert.False(sara.HasDialog);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheServersBannerOpensAndLeavesAButtonBehind(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, edit: account => account with { MatchCount = 5 });
        sara.WaitUntil(() => sara.FindAll<AnnouncementBanner>().Any());

        // Escape dismisses the opened banner, and after the return only its button may remain as
        // the way back to it.
        sara.Press(Key.Escape);
        sara.ReturnToMenu();

        sara.Photograph("menu-with-offers");
        Assert.Single(sara.FindAll<AnnouncementButtonView>());
    }

    /// <summary>
    /// Goes through the new-account choice by hand instead of SignUp, so the client meets the menu
    /// as a first-time player. The closing second gives the first greeting time to open.
    /// </summary>
    private static GameClient Newcomer(World world, Language language)
    {
        var client = world.Launch(language);
        client.ChooseNewAccount();
        client.EnterMenu();
        client.Wait(1);
        return client;
    }
}
