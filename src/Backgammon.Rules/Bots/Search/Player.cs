namespace Backgammon.Rules.Bots.Search;

/// <summary>One side of the search engine's game.</summary>
public sealed class Player(Player.Color color)
{
    public const string AiUser = "5b1d7c0e-3a94-4f62-9c58-e27a60d4b813";

    public enum Color
    {
        Black = 0,
        White = 1,
    }

    public string Name { get; init; } = "Guest";

    public Guid Id { get; init; }

    public string Photo { get; init; } = "";

    public int Gold { get; init; }

    public int Elo { get; init; }

    public bool FirstMoveMade { get; init; }

    public Color PlayerColor { get; } = color;

    /// <summary>The pip count. The search does not raise it for a checker that is hit.</summary>
    public int PointsLeft { get; set; }

    public bool IsGuest() => Id == Guid.Empty;

    public bool IsAi() => Id == new Guid(AiUser);

    public Player Clone() => (Player)MemberwiseClone();

    public override string ToString() => $"{PlayerColor} player";
}
