using Backgammon.Rules;
using Backgammon.Rules.Bots;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>A recorded round for the replay: the heuristic bot plays both seats from the opening, with fixed dice.</summary>
public static class SampleRound
{
    private const int TurnSeconds = 30;

    private static readonly int[][] Rolls = [[3, 1], [6, 4], [5, 5], [2, 6], [4, 3], [1, 1], [6, 5], [3, 2]];

    /// <summary>The round up to <paramref name="turns"/> turns, and the turn after it, as a later turn log would bring it.</summary>
    public static (GameData.Round Round, GameData.Round Later) Create(string first, string second, int turns)
    {
        var bot = new BotPlayer(new Random(turns));
        var board = Position.Start();
        var recorded = new List<GameData.Round.Turn>();
        for (var number = 0; number <= turns; number++)
        {
            var local = number % 2 == 0;
            var dice = Rolls[number % Rolls.Length];
            var view = local ? board : Position.ForOpponent(board);
            var moves = bot.ChooseTurn(BotKind.Heuristic, Config.Trained, view, dice, [0, 0]);
            var after = Position.After(view, moves);
            board = local ? after : Position.ForOpponent(after);
            recorded.Add(new GameData.Round.Turn
            {
                TurnNumber = number,
                TurnUserId = local ? first : second,
                IsDiceRolled = true,
                DiceValue = dice,
                DiceState = [DiceUse.Spent, DiceUse.Spent],
                Moves = moves,
                MovesCount = moves.Count,
                RemainingTime = TurnSeconds,
            });
        }

        return (new GameData.Round { TurnArray = recorded[..turns] }, new GameData.Round { TurnArray = recorded });
    }
}
