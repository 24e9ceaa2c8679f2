namespace Backgammon.Rules.Bots.Search;

/// <summary>One checker of the search engine's board.</summary>
public readonly record struct Checker(Player.Color Color)
{
    public override string ToString() => $"{Color} Checker";
}
