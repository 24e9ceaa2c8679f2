/*
 * Hands the static avatar and emoji lists to callers that know just ICatalogueArt; explicit
 * implementation keeps the members off the class's own surface.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Look.Art;

/// <summary>Gives the catalogues their pictures.</summary>
public sealed class CatalogueArt : ICatalogueArt
{
    IReadOnlyList<IPicture> ICatalogueArt.Avatars => Avatars.All;
    IPicture ICatalogueArt.DefaultBot => Avatars.DefaultBot;
    IPicture ICatalogueArt.LuxuryBot => Avatars.LuxuryBot;
    IReadOnlyList<IPicture> ICatalogueArt.Emojis => Emojis.All;
}
