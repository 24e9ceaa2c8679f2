namespace Backgammon.Rules.Bots;

/// <summary>The engines, numbered as the server's setting numbers them.</summary>
public enum BotKind
{
    Search = 0,
    Heuristic = 1,
}
