/*
 * Takes boards through purchase, download, selection and use in a match, and checks the coins on
 * the server along the way. A card's mode tells how far its board has come, and its fill how far
 * the download is. Some scenarios change the server behind the client's back, so that the two
 * disagree when the buy button is pressed. Downloads take time, so modes are waited for and not
 * read at once.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Store.Shop.CardPacks;
using Backgammon.Engine.Localization;
using Backgammon.Protocol.Catalogues;
using Backgammon.Server.Players;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Store;

/// <summary>Buying and wearing boards.</summary>
public sealed class BoardShopScenarios
{
    [Fact]
    public void ABoughtBoardDownloadsIsKeptAndIsWornInTheNextMatch()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 1000);
        sara.OpenShop(Texts.Shop.Boards);

        sara.Buy(CardPackType.Pack2);
        var card = sara.Card(CardPackType.Pack2);
        // The early part of the download has to be caught first: the card then goes on by itself
        // to Selected with a full bar.
        sara.WaitUntil(() => card is { Mode: CardPackMode.Downloading, Fill: > 0 and < 0.3f });
        sara.WaitUntil(() => card is { Mode: CardPackMode.Selected, Fill: 1 });
        // The board cost 800 of the 1000 coins, and the first pack has given up its place as the
        // selected one.
        Assert.Equal((200, CardPackMode.Free), (sara.Profile.Coin, sara.Card(CardPackType.Pack1).Mode));

        sara.Click(Texts.Shop.Use, within: sara.Card(CardPackType.Pack1));
        sara.WaitUntil(() => card.Mode == CardPackMode.Purchased);

        sara = world.Restart(sara);
        sara.EnterMenu();
        sara.OpenShop(Texts.Shop.Boards);
        // The board can be put on after the restart without being bought again, and the 200 coins
        // checked at the end show that using it is free.
        sara.Click(Texts.Shop.Use, within: sara.Card(CardPackType.Pack2));
        sara.WaitUntil(() => sara.Card(CardPackType.Pack2).Mode == CardPackMode.Selected);
        sara.Click(Icons.ArrowLeft);
        sara.WaitForScene(Statics.SceneNames.MainMenu);

        var state = world.StartPractice(sara)[sara].State;
        sara.WaitUntil(() => state.Players.Count == 2);
        // The second skin is the one that belongs to Pack2. It is read from the match's state, so
        // the choice has reached the match and not just the shop.
        Assert.Same(BoardSkins.All[1], BoardSkins.Of(state.GetPlayer(state.LocalPlayerId)!.BoardId));
        Assert.Equal(200, world.AccountOf(sara).Coin);
    }

    /// <summary>
    /// 799 coins are one short of the price of 800.
    /// </summary>
    [Fact]
    public void TooFewCoinsGiveTheDialogAndNoRequest()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 799);
        sara.OpenShop(Texts.Shop.Boards);

        // A request would go through: only the client believes that the coins are short.
        world.Server.Get<Ledger>().TryBook(sara.Id, 1, "test");
        sara.Buy(CardPackType.Pack2);
        sara.Click(Texts.TopBar.GetCoins);

        sara.WaitFor(Texts.Shop.FREE);
        sara.Wait(1);
        Assert.Equal((800, 0), (world.AccountOf(sara).Coin, world.AccountOf(sara).CardPackCode));
    }

    [Fact]
    public void ABoardThatTheServerSaysIsOwnedJoinsTheOwnedOnes()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", coins: 2000);
        sara.OpenShop(Texts.Shop.Boards);
        // The server books the purchase here while the shop on Sara's screen still offers the
        // board.
        world.Server.Get<Inventory>().Buy(sara.Id, ItemType.CardPack, 1);

        sara.Buy(CardPackType.Pack2);

        sara.WaitUntil(() => sara.Card(CardPackType.Pack2).Mode == CardPackMode.Selected);
        // 2000 - 800 = 1200, so the second attempt cost nothing. The fill of 0 shows that the card
        // was selected without its bar having run.
        Assert.Equal((0, 1200), (sara.Card(CardPackType.Pack2).Fill, world.AccountOf(sara).Coin));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void AFailingDownloadIsRetriedAndEndsWhateverIsPressedMeanwhile(Language language)
    {
        using var world = new World();
        var sara = world.SignUp("Sara", language, coins: 1000);
        sara.OpenShop(Texts.Shop.Boards);
        // Keeps the working responder, so that the connection can be restored while the download
        // is still being retried.
        var serve = sara.Platform.Http.Respond;
        sara.Platform.Http.Respond = (_, _) => throw new HttpRequestException("Unreachable.");

        sara.Buy(CardPackType.Pack2);
        sara.Wait(5);
        sara.Click(Texts.Shop.Use, within: sara.Card(CardPackType.Pack1));
        sara.WaitUntil(() => sara.Card(CardPackType.Pack1).Mode == CardPackMode.Selected);
        Assert.Equal(CardPackMode.Downloading, sara.Card(CardPackType.Pack2).Mode);
        Assert.True(sara.Sees(Text.Digits("30%")), "The percent sign is the plain one in every language.");

        sara.Platform.Http.Respond = serve;
        // Purchased and not Selected: Sara chose the first pack in the meantime, and the finished
        // download must not override that.
        sara.WaitUntil(() => sara.Card(CardPackType.Pack2).Mode == CardPackMode.Purchased, seconds: 3);
    }
}
