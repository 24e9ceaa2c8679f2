/*
 * These scenarios cover the main menu as the place everything else is reached from: quitting,
 * settings, renaming, the shop, private tables, practice and playing a friend by id. Each test
 * signs players up in a fresh World and mostly works through visible texts and keys. Where a state
 * is hard to reach by clicking, it calls the client's own services through Get instead. Results
 * are checked on the screen, in the client's services or platform, and in the world's account,
 * since a change may reach one without the others.
 */
using System.Text;
using Backgammon.Client;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Logging;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leagues.Search;
using Backgammon.Client.Lobby.Tables.State;
using Backgammon.Client.Look;
using Backgammon.Client.Menu.MainMenu;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Input;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Protocol.Tables;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.MainMenu;

public sealed class HubScenarios
{
    [Theory]
    [InlineData(Language.Persian, "آرش")]
    [InlineData(Language.English, "Arash")]
    public void TheMenuShowsThePlayerComesToRestAndAsksBeforeQuitting(Language language, string name)
    {
        using var world = new World();
        // The VIP time of 60 is short on purpose: the header must show it as active now and as
        // inactive within the 70-second wait further down, without the menu being reopened.
        var arash = world.SignUp(
            name, language, coins: 12450, account => account.WithVipTime(60) with { Level = 12, Xp = 372, FlagCode = "ir" });
        arash.Photograph("menu");
        Assert.True(arash.Sees(Texts.MainMenu.VIP_HEADER_ACTIVE));
        Assert.Contains("flag_ir", arash.Find<TextFlag>().ShownMarkup, StringComparison.Ordinal);

        arash.Wait(2);
        // Capturing draws whatever is still pending. If nothing asks for a redraw in the two
        // seconds after that, the menu is truly at rest, and a forgotten endless animation would
        // fail here.
        arash.Capture().Dispose();
        arash.Wait(2);
        Assert.False(arash.App.NeedsRedraw);

        arash.WaitUntil(() => arash.Sees(Texts.MainMenu.VIP_HEADER_INACTIVE), seconds: 70);
        arash.Press(Key.Escape);
        arash.Photograph("menu-exit");
        arash.Click(Texts.MainMenu.Exit);
        Assert.True(arash.Platform.Window.HasQuit);
    }

    [Fact]
    public void TheMenuFillsATallerWindowDownToItsFoot()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        sara.Resize(1024, 768);
        sara.Wait(1);
        sara.Photograph("menu-4x3");

        // Centred at its wide height, the menu would leave a sixth of the window empty under the dock.
        var height = sara.App.Viewport.Size.Y;
        // The lower bound of 0 also keeps the daily reward from running off the bottom. At a
        // height of 768 the gap may be at most about 77.
        Assert.InRange(height - sara.Find<DailyReward>().ScreenBounds.Bottom, 0, height / 10);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void RenamingCostsNothingThenAThousandThenTwo(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 1500);
        sara.Click(Icons.Settings);
        sara.Photograph("menu-settings");

        // The first change is free, so 1500 coins stay 1500, and the second costs 1000 and leaves
        // 500. The tags in the first name must appear as typed, not be read as markup.
        foreach (var (name, coins) in new[] { ("<b>One</b>", 1500), ("Two", 500) })
        {
            sara.Click(Texts.Settings.ChangeName);
            sara.Type(Texts.Settings.NewName, name);
            sara.Photograph("menu-change-name");
            sara.Click(Texts.Common.Confirm);
            sara.Wait(1);
            Assert.Equal((name, coins, name), (sara.Find<TextFlag>().Shown, sara.ShownCoins, world.AccountOf(sara).Name));
        }

        sara.Click(Texts.Settings.ChangeName);
        sara.Type(Texts.Settings.NewName, "Three");
        // The third change is priced at 2000, which the remaining 500 coins can't cover, so
        // confirming must lead to the dialog about missing coins.
        Assert.True(sara.Sees(2000));
        sara.Click(Texts.Common.Confirm);
        sara.Photograph("menu-not-enough-coins");

        sara.Press(Key.Escape);
        sara.Wait(1);
        // Escape closes only the topmost dialog. The rename form with its price is still open
        // underneath.
        Assert.Equal((false, true), (sara.Sees(Texts.TopBar.NotEnoughCoin), sara.Sees(Texts.Settings.Price)));
    }

    [Theory]
    [InlineData(Language.Persian, "English", "enUP")]
    [InlineData(Language.English, "فارسی", "fa-IR")]
    public void SettingsActAtOnce(Language language, string otherLanguage, string otherCode)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language);
        sara.Click(Icons.Settings);
        sara.Wait(1);
        Assert.Contains(sara.Log, entry => entry.Message.StartsWith(new string('>', 29) + " ", StringComparison.Ordinal));

        sara.Click(sara.Find<Toggle>(toggle => toggle.Name == PrefKeys.MusicToggle));
        // The wait leaves time for the music volume to come down. Music must then be below -40
        // while effects stay above -5, which shows that the toggle acts on one channel and not on
        // the whole mixer.
        sara.Wait(5);
        var mixer = sara.Get<BaseSoundManager>().Mixer;
        Assert.True(mixer.GetFloat(BaseSoundManager.MusicVolume) < -40 && mixer.GetFloat(BaseSoundManager.SfxVolume) > -5);

        sara.Click(Texts.Settings.RecoveryCode);
        sara.Photograph("menu-recovery-code");
        sara.Click(Texts.Settings.Copy);
        // The password is read from the stored account so that the test can look for it where it
        // belongs, on the clipboard, and where it must not turn up, in the log.
        var password = sara.Get<StoredAccount>().Password!;
        Assert.Equal($"Duskfold Recovery Info \r\nID:  {sara.Id}\r\nRecovery Code:  {password}", sara.Platform.Clipboard);
        Assert.DoesNotContain(sara.Log, entry => entry.Message.Contains(password, StringComparison.Ordinal));

        sara.Press(Key.Escape);
        sara.Click(Texts.Common.ShareLog);
        // Exactly one share must have been made, pointing at the log file on disk and carrying the
        // player's id in its text.
        var share = Assert.Single(sara.Platform.Shares);
        Assert.Equal((sara.Platform.Folder.PathOf(LogManager.FileName), "com.whatsapp"), (share.FilePath, share.TargetPackage));
        Assert.Contains($"{sara.Id}", share.Text, StringComparison.Ordinal);
        var logFile = Encoding.UTF8.GetString(sara.Platform.Folder.Read(LogManager.FileName)!);
        Assert.Contains("Starting New Session", logFile, StringComparison.Ordinal);
        // The file is checked apart from the entries in memory, because it is what leaves the
        // device when the log is shared.
        Assert.DoesNotContain(password, logFile, StringComparison.Ordinal);

        sara.Click(otherLanguage);
        sara.Wait(1);
        // The new language must take hold in the running client and also reach the account, with
        // no restart or confirmation in between.
        Assert.Equal((otherCode, otherCode), (sara.Locale.Code, world.AccountOf(sara).LanguageCode));
    }

    [Fact]
    public void TwoFriendsMeetByTheirIds()
    {
        using var world = new World();
        var (sara, tom) = (world.SignUp("Sara", Language.Persian), world.SignUp("Tom"));

        // Both players have to name each other. The first request is left searching until the
        // second one matches it, and only then does the game scene load.
        foreach (var (player, friend) in new[] { (sara, tom), (tom, sara) })
        {
            player.Click(Texts.MainMenu.PlayById);
            player.Type(Texts.MainMenu.FriendId, $"{friend.Id}");
            player.Photograph("menu-challenge");
            player.Click(Texts.MainMenu.Start, within: player.Find<PlayFriendDialog>());
        }

        sara.WaitForScene(Statics.SceneNames.GamePlay);
        tom.WaitFor("Sara");
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void ASearchForAFriendWhoDoesNotComeEndsInTheMenu(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language);
        sara.Click(Texts.MainMenu.PlayById);
        // Nobody else signs up in this world, so the search can't be answered and has to run out
        // by itself within the 60 seconds allowed.
        sara.Type(Texts.MainMenu.FriendId, "4242");
        sara.Click(Texts.MainMenu.Start, within: sara.Find<PlayFriendDialog>());

        sara.WaitFor(Texts.Search.PlayerNotFound, seconds: 60);
        sara.Photograph("menu-no-match");

        // The search display must be gone as well, or it would stay over the menu after the
        // message.
        Assert.False(sara.Get<FindMatchManagr>().IsShowing);
    }

    [Fact]
    public void OneBackPressClosesADialogAndTheNextLeavesTheScreen()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        sara.Click(Texts.MainMenu.Shop);
        sara.WaitForScene(Statics.SceneNames.Shop);
        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Wait(1);
        Assert.True(sara.HasDialog);

        sara.Press(Key.Escape);
        sara.Wait(1);
        // The scene is checked along with the dialog, since an Escape handled by both would close
        // the dialog and leave the shop in one press.
        Assert.Equal((Statics.SceneNames.Shop, false), (sara.SceneName, sara.HasDialog));

        sara.Press(Key.Escape);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void TheTopBarShowsALossWithoutBookingItAndDoesNotCountAForcedRename()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 800);
        var bar = sara.Get<TopMenuController>();

        // The animation is called directly, with no purchase behind it. One step later the loss of
        // 500 is on screen, but the counter must still read 800.
        bar.ShowAnimCoinLose(500);
        sara.Step();
        Assert.Equal((true, 800), (sara.Sees(-500), sara.ShownCoins));

        // The payload looks like an answer to a rename, but its flag marks the change as forced.
        // Name and coins are taken over, while the count of name changes stays at 0.
        bar.ChangeNameAgain(new() { [PlayerKeys.Name] = "Other", [PlayerKeys.Coin] = 7, [ProfileKeys.TempHandleForceLeaveGame] = true });
        sara.Step();
        Assert.Equal(("Other", 7, 0), (sara.Find<TextFlag>().Shown, sara.ShownCoins, sara.Profile.ChangeNameCount));
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void PrivateTablesOpenAtTheirLevelAndAreGreyAndInertBelowIt(Language language)
    {
        // The limit is inclusive: with a minimum of 3, a player of level 2 finds the button inert
        // and one of level 3 can click it.
        using var world = new World(settings: """{ "tables": { "minLevel": 3 } }""");
        var sara = world.SignUp("Sara", language, edit: account => account with { Level = 2 });
        sara.Photograph("menu-locked");

        Assert.False(sara.CanClick(Texts.MainMenu.PrivateTable));

        var tom = world.SignUp("Tom", edit: account => account with { Level = 3 });
        tom.Wait(1);
        Assert.True(tom.CanClick(Texts.MainMenu.PrivateTable));
    }

    [Fact]
    public void PracticeStartsAGameUnlessThePlayerHasATableOpen()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        var table = sara.Get<CustomGameSettings>();
        // Handing the client an empty answer makes it believe that it has an open table, without
        // setting one up through the menu. ClearRoomInfo below undoes this, so the same click can
        // then start a game.
        table.OnRoomCreated(CreateCustomGameResultDto.Read([]), room: null);
        sara.Click(Texts.MainMenu.Practice);
        sara.WaitFor(Texts.MainMenu.REMOVE_YOUR_TABLE);
        sara.Wait(1);
        sara.Press(Key.Escape);
        table.ClearRoomInfo();

        sara.Click(Texts.MainMenu.Practice);

        sara.WaitForScene(Statics.SceneNames.GamePlay);
        // The game scene alone would not tell practice from an online match, so the offline
        // preference is checked too.
        Assert.True(sara.Platform.Preferences.IsOn(PrefKeys.IsOfflineGame));
    }

    [Fact]
    public void TheNotEnoughCoinDialogLeadsToTheCoinShopWithoutAClick()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        sara.Get<TopMenuController>().OpenNotEnoughCoinDialog();
        sara.Wait(1);
        var heard = new List<string>();
        // Listening starts only after the dialog has opened, so sounds from before the button
        // press are not counted.
        sara.App.Audio.Started += playback => heard.Add(playback.Clip.Name);
        sara.Click(Texts.TopBar.GetCoins);
        sara.WaitForScene(Statics.SceneNames.Shop);

        // The one click is the shop's, as it opens its tab.
        Assert.Equal((MenuNavigation.CoinTab, 1), (sara.Get<CustomSceneManager>().ShopSceneSelectedTab, heard.Count(name => name == "click")));
    }

    [Fact]
    public void ASearchByIdLeavesAnOpenTableToTheServer()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        // The client again believes that it has an open table. Practice is stopped by that, but a
        // search by id must go ahead without the message about removing the table.
        sara.Get<CustomGameSettings>().OnRoomCreated(CreateCustomGameResultDto.Read([]), room: null);
        sara.Click(Texts.MainMenu.PlayById);
        sara.Type(Texts.MainMenu.FriendId, "4242");
        sara.Click(Texts.MainMenu.Start, within: sara.Find<PlayFriendDialog>());
        sara.Wait(1);

        Assert.Equal((true, false), (sara.Get<FindMatchManagr>().IsShowing, sara.Sees(Texts.MainMenu.REMOVE_YOUR_TABLE)));
    }
}
