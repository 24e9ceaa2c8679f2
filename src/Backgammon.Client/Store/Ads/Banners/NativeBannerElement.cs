using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>The parts of the banner view, for a network that draws into them.</summary>
public sealed record NativeBannerElement(Node View, Node IconImage, Node MainImage, Node Title, Node Description, Node? CallToActionText);
