/*
 * Turns each server row into a board skin through Read, which the inherited ExtractData calls
 * after clearing the list; look-ups then scan that list.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The board skins on sale.</summary>
public sealed class CardPackData : Catalogue<CardPackItem>
{
    public IReadOnlyList<CardPackItem> CardPacks => Items;

    public CardPackItem Item(CardPackType cardPackType) => Items.First(item => item.CardPackType == cardPackType);

    /// <summary>
    /// Appends without checking for a duplicate type, and the next ExtractData drops the entry.
    /// </summary>
    public void Add(int type, string name, int price) => Add(new CardPackItem((CardPackType)type, name, price));

    protected override CardPackItem Read(ParamObject row) =>
        new((CardPackType)row.GetInt(CatalogueKeys.EnumId), row.GetText(CatalogueKeys.Name), row.GetInt(CatalogueKeys.Price));
}
