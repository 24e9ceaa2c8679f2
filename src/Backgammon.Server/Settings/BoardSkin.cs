namespace Backgammon.Server.Settings;

/// <summary>A board skin. Its position in the catalogue is its code.</summary>
public sealed record BoardSkin(string Name, int Price);
