/*
 * Takes a player through the shop, the announcement banner and the VIP dialogs in Persian and in
 * English, taking a picture at each stop. The steps form one chain per test: every screen is
 * reached from the state the last one left, so moving a step changes the later pictures. Few
 * assertions are made, but a click or a wait that can't be met is meant to stop the tour.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Store.Announcements;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Input;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Store;

/// <summary>Walks through every screen of the store and photographs it.</summary>
public sealed class StoreTour
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheShop(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 2400);
        sara.Wait(1);
        sara.OpenShop();
        sara.Photograph("shop-coins");

        sara.Click(Texts.Shop.FREE);
        sara.Photograph("shop-free-coins");
        // The free coin panel is already open here, so AskForVideo goes straight to Watch.
        sara.AskForVideo();
        sara.WaitUntil(() => sara.IsWatching);
        sara.Wait(2.5);
        sara.Photograph("shop-video");
        sara.WaitUntil(() => !sara.IsWatching);
        sara.Click(Texts.Common.Close);
        sara.Wait(3);

        sara.Click(Texts.Shop.Dice);
        sara.Photograph("shop-dice");
        sara.Click(Texts.Shop.SeeBoards);
        sara.Click(1500);
        sara.Photograph("shop-board-confirm");
        sara.Click(Texts.Common.Confirm);
        sara.Wait(0.5);
        sara.Screenshot("shop-boards");

        sara.WaitUntil(() => sara.Card(CardPackType.Pack3).Mode == CardPackMode.Selected);
        // The 2400 coins and the clip's 200, less the 1500 just spent, leave 1100, so a price of
        // 4000 is out of reach.
        sara.Click(4000);
        sara.Click(Texts.Common.Confirm);
        sara.Photograph("shop-no-coins");
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void VipAndAnnouncement(Language language)
    {
        using var world = new World(settings: """{ "store": { "banner": { "afterMatches": 0 } } }""");
        var sara = world.SignUp("Sara", language, edit: world.PlayedForTheFreePeriod);
        sara.Wait(1);
        sara.Photograph("announcement-banner");
        sara.Press(Key.Escape);
        Assert.True(sara.Find<AnnouncementBanner>().IsOpen, "Only its buttons and its countdown close it.");
        // Escape leaves the banner up, so its countdown has to run out before the menu can be
        // pictured.
        sara.Wait(5);
        sara.Photograph("menu-offers");

        sara.Click(Texts.MainMenu.VIP_HEADER_INACTIVE);
        sara.Photograph("vip-inactive");
        sara.Press(Key.Escape);
        sara.Get<CustomSceneManager>().OpenDialog(sara.Get<MarketBonusPanelView.Factory>().Create());
        sara.Photograph("vip-gift");
        sara.Click(Texts.VIP.Activate);
        sara.WaitFor(Texts.VIP.Active);
        sara.Photograph("vip-active");
    }
}
