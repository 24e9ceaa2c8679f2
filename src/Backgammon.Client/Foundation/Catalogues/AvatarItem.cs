using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>An avatar and its price in coins.</summary>
public sealed record AvatarItem(AvatarType AvatarType, int Price, IPicture Sprite);
