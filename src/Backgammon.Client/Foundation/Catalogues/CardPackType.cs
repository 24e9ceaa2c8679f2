namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The board skins, by the code that the server uses.</summary>
public enum CardPackType
{
    Pack1,
    Pack2,
    Pack3,
    Pack4,
    Pack5,
    Pack6,
}
