using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The pictures that ship with the game, for the items that the server only numbers and prices.</summary>
public interface ICatalogueArt
{
    IReadOnlyList<IPicture> Avatars { get; }
    IPicture DefaultBot { get; }
    IPicture LuxuryBot { get; }
    IReadOnlyList<IPicture> Emojis { get; }
}
