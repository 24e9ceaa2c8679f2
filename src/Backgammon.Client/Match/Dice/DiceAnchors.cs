using System.Numerics;

namespace Backgammon.Client.Match.Dice;

/// <summary>Where on the board each player's dice are thrown.</summary>
public sealed record DiceAnchors(Vector2 Local, Vector2 Opponent)
{
    public Vector2 Of(bool local) => local ? Local : Opponent;
}
