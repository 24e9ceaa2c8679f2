/*
 * Plays the bots against the turn checker, both through whole games and from turns that were
 * already begun. Each chosen turn is judged from the board and dice it started with, and the dice
 * and the bot draw from one seeded random source, so a failure can be repeated.
 */
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;
using Backgammon.Rules.Tests.Support;

namespace Backgammon.Rules.Tests.Bots;

public sealed class SelfPlayTests
{
    private const int Games = 60;
    /// <summary>
    /// Stops a game that would otherwise loop forever.
    /// </summary>
    private const int LongestGame = 1000;

    [Theory]
    [InlineData(BotKind.Search)]
    [InlineData(BotKind.Heuristic)]
    public void EveryGameEndsThroughLegalTurnsWithNoCheckerLost(BotKind kind)
    {
        var random = new Random(11);
        var bot = new BotPlayer(random);
        for (var game = 0; game < Games; game++)
        {
            var board = Position.Start();
            for (var turns = 0; Position.Win(board) == WinKind.None; turns++)
            {
                Assert.True(turns < LongestGame);
                // The board is turned before each move, so the bot, the checker and After all see
                // the mover's checkers as positive.
                board = Position.ForOpponent(board);
                int[] dice = [Dice.RollOne(random), Dice.RollOne(random)];

                var moves = bot.ChooseTurn(kind, Config.Trained, board, dice, [0, 0]);

                Assert.True(TurnCheck.IsLegal(board, dice, moves), Describe(board, dice, moves));
                board = Position.After(board, moves);
                // The sums take in the trays and bars, so a hit or borne-off checker still counts.
                Assert.Equal((15, -15), (board.Where(count => count > 0).Sum(), board.Where(count => count < 0).Sum()));
            }
        }
    }

    [Theory]
    [InlineData(BotKind.Search)]
    [InlineData(BotKind.Heuristic)]
    public void ATurnThatThePlayerBeganIsFinishedLegally(BotKind kind)
    {
        var random = new Random(12);
        var bot = new BotPlayer(random);
        foreach (var (board, dice) in Boards.Scattered(seed: 13, count: 3000))
        {
            var turn = TurnProgress.Begin(board, dice);
            for (var own = random.Next(3); own > 0 && turn.Offered() is [_, ..] offered; own--)
                turn = turn.Play(offered[random.Next(offered.Count)]);

            // The hit restriction depends on earlier steps, so the bot gets the history and the
            // joined turn is judged from the first board.
            List<Move> moves = [.. turn.Moves, .. bot.ChooseTurn(kind, Config.Trained, turn.Board, dice, turn.DiceState, turn.History)];

            Assert.True(TurnCheck.IsLegal(board, dice, moves), Describe(board, dice, moves));
        }
    }

    private static string Describe(int[] board, int[] dice, List<Move> moves) =>
        $"{Boards.Key(board)} with {Boards.Key(dice)}: {Boards.Write(moves)}";
}
