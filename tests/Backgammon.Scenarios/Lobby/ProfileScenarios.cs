/*
 * Drives the profile page and the screens reached from it: flag and avatar choice, renaming,
 * statistics, sharing and the shop. Most scenarios sign a player up, enter through OpenProfile
 * from the main menu, act through clicks and keys, and compare what the client shows with its
 * profile or with the server's account. Some call a client object directly to deliver an answer
 * that clicking would not easily produce. Such calls, like changes to widgets or static switches,
 * run inside the scope of App.Enter.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Menu.Profile;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Store.Offers;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Engine.Input;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Profile;
using Backgammon.Scenarios.MainMenu;
using Backgammon.Testing.Worlds;
using SkiaSharp;

namespace Backgammon.Scenarios.Lobby;

public sealed class ProfileScenarios
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void AFlagAndABoughtAvatarShowInTheTopBarAndSurviveARestart(Language language)
    {
        using var world = new World();
        // 500 coins pay for one avatar at 300 and leave 200, too few for the second.
        var sara = world.SignUp("Sara", language, coins: 500);
        OpenProfile(sara);
        sara.Picture("profile");
        Assert.False(sara.Sees(Texts.Profile.Share));

        sara.Click(Texts.Profile.EditFlag);
        sara.Wait(0.5);
        // The flag's label is not what takes the click, its parent row is. Asking for
        // CountryNameOnly tells the row in the dialog from other flags of the same country.
        sara.Click(sara.Find<TextFlag>(row => row is { CountryNameOnly: true, CountryCode: CountryCodes.cc_ir }).Parent!);
        sara.Picture("profile-flags");
        Assert.Equal(254, sara.Find<FlagDialogView>().Countries.Distinct().Count());
        sara.Click(Texts.Common.Confirm);
        sara.Click(Texts.Profile.EditAvatar);
        sara.WaitForScene(Statics.SceneNames.Avatar);

        // Avatar4 can be worn at once, without a purchase, while Avatar8 has to be bought first.
        Choose(sara, AvatarType.Avatar4);
        sara.Click(Texts.Avatar.Wear);
        sara.WaitFor(Texts.Avatar.Worn);
        Choose(sara, AvatarType.Avatar8);
        sara.Picture("avatars");
        sara.Click(Texts.Avatar.Buy.With(300));
        sara.Picture("avatars-buy");
        sara.Click(Texts.Shop.Buy);
        sara.WaitFor(Texts.Avatar.Worn);
        Choose(sara, AvatarType.Avatar9);
        sara.Click(Texts.Avatar.Buy.With(300));
        sara.Click(Texts.Shop.Buy);
        sara.WaitFor(Texts.TopBar.NotEnoughCoin);
        // Dismisses the notice about missing coins; the player must still be among the avatars
        // with 200 coins, so the refused purchase took nothing.
        sara.Press(Key.Escape);
        sara.Wait(1);
        Assert.Equal((Statics.SceneNames.Avatar, 200), (sara.SceneName, sara.CoinsShown));
        AssertTopBar(sara);

        // Restart hands back a new client, which replaces the old one in the variable. What its
        // top bar shows has to come from saved data rather than from the earlier session's memory.
        sara = world.Restart(sara);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
        AssertTopBar(sara);

        static void AssertTopBar(GameClient client)
        {
            // The search stays inside the top bar, since the same avatar picture also appears in
            // the avatar list.
            var bar = client.Find<TopMenuController>().Descendants().ToList();
            Assert.Contains(bar, node => node is Image image && image.Picture == Avatars.Of(8));
            Assert.Contains("flag_ir", bar.OfType<TextFlag>().Single().Text.ToMarkup(client.Locale), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void RenamingCostsNothingThenAThousandThenTwo()
    {
        using var world = new World();
        var tom = world.SignUp("Tom", coins: 3500);
        OpenProfile(tom);
        // The three renames cost 0, 1000 and 2000, taking 3500 to 3500, 2500 and 500. The last
        // name contains markup and has to be stored and displayed letter for letter.
        foreach (var (name, coins) in new[] { ("Tim", 3500), ("Tam", 2500), ("<b>Tum</b>", 500) })
        {
            Rename(name);
            Assert.Equal((name, coins, Statics.SceneNames.Profile), (world.AccountOf(tom).Name, tom.CoinsShown, tom.SceneName));
            Assert.Equal(2, tom.ShownTexts.Count(text => text == name));
        }

        // With 500 coins left a further rename is refused. The name field stays open behind the
        // notice, which is why the next attempt types into it without pressing the edit button
        // again.
        Rename("Tem");
        Assert.True(tom.Sees(Texts.TopBar.NotEnoughCoin));

        // Only an empty field stays here; the server turns a name of blanks away itself.
        tom.Press(Key.Escape);
        tom.Wait(1);
        // Raises the coins in the client's copy alone, so that its own check lets the request
        // through to the server.
        tom.Profile.Coin = 5000;
        tom.Type(Texts.Settings.NewName, "   ");
        tom.Click(Texts.Common.Confirm);
        // The waiting panel proves that the blank name was really sent. A second later it must be
        // gone and the old name still stand.
        Assert.True(tom.Get<WaitingPanel>().IsActive);
        tom.Wait(1);
        Assert.Equal(("<b>Tum</b>", false), (world.AccountOf(tom).Name, tom.Get<WaitingPanel>().IsActive));

        void Rename(string name)
        {
            tom.Click(Texts.Profile.EditName);
            tom.Type(Texts.Settings.NewName, name);
            tom.Click(Texts.Common.Confirm);
            tom.Wait(1);
        }
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void AVipSeesHisResultsAndSharesAPictureOfThem(Language language)
    {
        using var world = new World();
        string[] names = ["سارا", "Tom"];
        // Either player may win, so both get VIP time and the winner is picked from the accounts
        // afterwards.
        var players = names.Select(name => world.SignUp(name, language, edit: account => account.WithVipTime(9999))).ToArray();
        world.PlayShortMatch(players[0], players[1]);
        var winner = players.Single(player => world.AccountOf(player).WinCount == 1);
        OpenProfile(winner);
        winner.Picture("profile-vip");

        var stats = winner.Find<StatisticsView>().Stats;
        Assert.Equal((1, 1, 0), (stats.MatchCount, stats.WinCount, stats.LoseCount));
        // PlayShortMatch uses the cheapest tier, whose entry is the third: one win and no loss.
        Assert.Equal([(0, 0), (0, 0), (1, 0)], stats.Leagues);

        winner.Click(Texts.Profile.Share);
        winner.Step(2);
        // The shared file is decoded again to show that it is a valid picture of the whole window,
        // pixel for pixel in size.
        using var picture = SKBitmap.Decode(winner.Platform.Folder.Read(ScreenshotShare.FileName));
        Assert.Equal(winner.Platform.Window.Size, new SKSizeI(picture.Width, picture.Height));
        Assert.Contains(Statics.GetInvitationCode(winner.Profile), Assert.Single(winner.Platform.Shares).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AVipIsAskedForHisResultsOnEachLanguageAndTheFlagButtonStaysWithFlagsOff()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", Language.Persian, edit: account => account.WithVipTime(9999));
        // The switch is turned off before the profile opens, so the edit button is looked for on a
        // page opened without flags.
        using (sara.App.Enter())
            TextFlag.IsFlagActive = false;
        OpenProfile(sara);
        Assert.True(sara.Sees(Texts.Profile.EditFlag));
        // Counting before the change makes the check independent of answers that came in while the
        // page opened; the new language has to add exactly one.
        var answers = Answers(sara);

        sara.Locale = Locale.English;
        sara.Wait(1);

        Assert.Equal(answers + 1, Answers(sara));
    }

    [Fact]
    public void AnAnswerOfAnAvatarAlreadyOwnedOnlyWearsItAndOneOfTooFewCoinsOnlyTellsSo()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 500);
        OpenProfile(sara);
        sara.Click(Texts.Profile.EditAvatar);
        sara.WaitForScene(Statics.SceneNames.Avatar);
        var shop = sara.Find<Client.Menu.Avatars.AvatarListManager>();

        // The answer is handed straight to the avatar list. It puts avatar 8 on, yet neither
        // charges coins nor adds the avatar to those the client lists as owned.
        using (sara.App.Enter())
            shop.PurchaseResponse(new() { [PurchaseKeys.AlreadyHas] = true, [PurchaseKeys.PlayerAvatar] = 8 });
        sara.Wait(1);
        Assert.Equal((8, false, 500), (sara.Profile.AvatarCode, sara.Get<PlayerAvatars>().Exist(AvatarType.Avatar8), sara.CoinsShown));

        // A refusal for want of coins names avatar 9, but the player must keep wearing 8.
        using (sara.App.Enter())
            shop.PurchaseResponse(new() { [PurchaseKeys.NotEnoughCoin] = true, [PurchaseKeys.PlayerAvatar] = 9 });
        sara.Wait(1);
        Assert.True(sara.Sees(Texts.TopBar.NotEnoughCoin));
        Assert.Equal((8, false), (sara.Profile.AvatarCode, sara.Get<PlayerAvatars>().Exist(AvatarType.Avatar9)));
    }

    [Fact]
    public void TheBackKeyLeavesTheProfileWithTheBackSound()
    {
        using var world = new World();
        var sara = world.SignUp("Sara");
        OpenProfile(sara);
        sara.Click(Texts.Profile.EditName);
        sara.Wait(1);
        // The first press closes the rename dialog and must leave the profile open.
        sara.Press(Key.Escape);
        sara.Wait(1);
        Assert.Equal((Statics.SceneNames.Profile, false), (sara.SceneName, sara.HasDialog));
        // Listening starts after the dialog has closed, so a back sound heard here belongs to
        // leaving the page.
        var heard = new List<string>();
        sara.App.Audio.Started += playback => heard.Add(playback.Clip.Name);

        sara.Press(Key.Escape);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
        Assert.Contains("back", heard);
    }

    /// <summary>
    /// Counts the statistics answers received so far by their line in the client's log; changing
    /// that log text would break the scenario that relies on it.
    /// </summary>
    private static int Answers(GameClient client) => client.Log.Count(entry => entry.Message == "response stats");

    [Fact]
    public void TheShopOpensOnTheTabThatItsOpenerAsksFor()
    {
        using var world = new World();
        var tom = world.SignUp("Tom");
        OpenProfile(tom);
        tom.Click(Texts.Shop.Title);
        tom.WaitForScene(Statics.SceneNames.Shop);
        tom.Wait(0.5);
        // Entered from the profile, the shop opens on the card packs; entered from the main menu
        // further down, on the offers. Going back in between also checks that the first tab is not
        // remembered.
        Assert.Equal((true, false), (tom.FindAll<CardPackManager>().Any(), tom.FindAll<OfferListManager>().Any()));

        tom.Click(Icons.ArrowLeft);
        tom.WaitForScene(Statics.SceneNames.Profile);
        tom.Click(Icons.ArrowLeft);
        tom.WaitForScene(Statics.SceneNames.MainMenu);
        tom.Click(Texts.MainMenu.Shop);
        tom.WaitForScene(Statics.SceneNames.Shop);
        tom.Wait(0.5);
        Assert.Equal((false, true), (tom.FindAll<CardPackManager>().Any(), tom.FindAll<OfferListManager>().Any()));
    }

    /// <summary>
    /// Works from the main menu, where the player's info in the top bar is the way in.
    /// </summary>
    private static void OpenProfile(GameClient client)
    {
        client.Click(client.Find<PlayerInfoView>());
        client.WaitForScene(Statics.SceneNames.Profile);
        client.Wait(1);
    }

    /// <summary>
    /// Scrolls the avatar's cell into view before clicking, because a cell further down the list
    /// may lie outside the visible area. The waits let the page settle first and the scrolling
    /// finish before the click.
    /// </summary>
    private static void Choose(GameClient client, AvatarType avatar)
    {
        client.Wait(1);
        var cell = client.Find<Client.Menu.Avatars.AvatarItem>(cell => cell.Code == avatar);
        using (client.App.Enter())
            cell.SelfAndAncestors().OfType<ScrollView>().First().Reveal(cell);
        client.Wait(0.5);
        client.Click(cell);
    }
}
