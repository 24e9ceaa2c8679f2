/*
 * Checks the shop as a client sees it, through the PurchaseItem command and the keys of its
 * answer. Buy sends the request and takes the answer of the same name; the tests then compare that
 * answer with the account on the server.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Match;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Players;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData(ItemType.Avatar, 6, PurchaseKeys.PlayerAvatar)]
    [InlineData(ItemType.CardPack, 1, PurchaseKeys.PlayerCardPack)]
    [InlineData(ItemType.MessagePack, 2, PurchaseKeys.PlayerMessagePack)]
    [InlineData(ItemType.EmojiPack, 1, PurchaseKeys.PlayerEmojiPack)]
    public void An_item_is_charged_once_and_a_refusal_shows_by_its_presence(ItemType type, int id, string itemKey)
    {
        using var rig = new ServerRig();
        var player = rig.NewPlayer(coins: 10);
        var price = rig.Get<Server.Players.Inventory>().PriceOf(type, id)!.Value;
        // A refusal is told by the key being there, whatever its value, so only the keys are
        // compared.
        string[] Refusals(ParamObject answer) => [.. answer.Keys.Intersect([PurchaseKeys.NotEnoughCoin, PurchaseKeys.AlreadyHas])];

        Assert.Equal([PurchaseKeys.NotEnoughCoin], Refusals(Buy(player, type, id)));
        Assert.Equal((0, 0), (player.Account.AvatarCode, player.Account.CardPackCode));

        // Twice the price leaves enough for a second purchase, so that one can be refused only
        // because the item is owned, not for lack of coins.
        player.SetCoins(2 * price);
        var bought = Buy(player, type, id);
        Assert.Empty(Refusals(bought));
        Assert.Equal((id, price), (bought.GetInt(itemKey), bought.GetInt(PurchaseKeys.PlayerCoin)));
        // A bought avatar or card pack is put to use at once. For other kinds the code stays 0,
        // which equals none of the ids used here.
        Assert.Equal(type == ItemType.Avatar, player.Account.AvatarCode == id);
        Assert.Equal(type == ItemType.CardPack, player.Account.CardPackCode == id);

        Assert.Equal([PurchaseKeys.AlreadyHas], Refusals(Buy(player, type, id)));
        Assert.Equal(price, player.Account.Coin);
    }

    [Fact]
    public void A_rental_tells_its_end_and_can_be_renewed_after_it()
    {
        using var rig = new ServerRig();
        var player = rig.NewPlayer(coins: 10_000);
        // Item ids count from 1 here and the list from 0, so this is the pack with id 1.
        var rental = rig.Settings.Catalogue.EmojiPacks[0].RentalSeconds;
        double Rent() => PurchaseDto.Read(Buy(player, ItemType.EmojiPack, 1)).EndOfTime - ServerRig.Start.ToUnixTimeSeconds();

        Assert.Equal(rental, Rent());
        rig.Skip(TimeSpan.FromSeconds(rental));
        // The renewal starts at the moment the first rental ends, so its end lies two full periods
        // after the rig's start.
        Assert.Equal(2 * rental, Rent());
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 99)]
    [InlineData(9, 1)]
    public void What_is_not_in_the_catalogue_is_not_sold(int type, int id)
    {
        using var rig = new ServerRig();
        var player = rig.NewPlayer();

        // Sent without Buy, which would wait for an answer named PurchaseItem; the refusal comes
        // as RequestFailed and must be the only command.
        player.Send(PurchaseCommands.PurchaseItem, new() { [PurchaseKeys.ItemType] = type, [PurchaseKeys.ItemId] = id });

        Assert.Equal([AccountCommands.RequestFailed], player.Commands);
    }

    private static ParamObject Buy(ScriptedClient player, ItemType type, int id) =>
        player.Ask(PurchaseCommands.PurchaseItem, new() { [PurchaseKeys.ItemType] = (int)type, [PurchaseKeys.ItemId] = id });
}
