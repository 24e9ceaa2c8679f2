namespace Backgammon.Client.Menu.Loading.Assets;

/// <summary>The labels of the asset groups to have at hand before play.</summary>
public sealed record PreloadAssets(IReadOnlyList<string> Tags);
