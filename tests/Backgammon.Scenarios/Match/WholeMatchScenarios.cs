/*
 * Plays matches from the first turn to the last, between two humans, against each practice engine
 * and with automatic play. The table makes the moves, and MatchScenario's shared assertions then
 * check that no turn was lost and, at the end, that each screen shows the server's final board.
 * Extra checks cover what a whole match alone can show, such as who starts each round and whether
 * the winning move was seen.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Match;
using Backgammon.Rules.Bots;
using Backgammon.Server.Matches;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class WholeMatchScenarios
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 150, true)]
    public void Two_players_finish_several_rounds_with_boards_that_mirror_the_servers(int seed, int latencyMs, bool undo)
    {
        using var world = new World(seed);
        var (table, sara, tom) = world.SeatTwo(pointsToWin: 2, undo: undo);
        // Only Sara's link is slowed, so the two clients run out of step with each other.
        sara.Link.Latency = TimeSpan.FromMilliseconds(latencyMs);
        List<bool> sawWinningMove = [];
        // The tray is read at the very moment the end is processed, so an end that overtakes the
        // winning move is recorded as false.
        foreach (var (ends, state) in table.Players.Select(player => (player.Host.Get<GameEndHandler>(), player.State)))
            ends.Processed += _ => sawWinningMove.Add(state.HasFullTray);

        table.PlayToTheEnd();

        var rounds = table[tom].State.GameData.RoundArray;
        Assert.Equal([$"{sara.Id}", $"{tom.Id}"], rounds.Take(2).Select(round => round.TurnArray[0].TurnUserId));
        // Each round ends once for both players: three rounds, for example, must give six times
        // true.
        Assert.Equal(Enumerable.Repeat(true, 2 * rounds.Count), sawWinningMove);

        // A board goes uncompared only where its turn was a pass that was over before the replay was.
        Assert.True(table.Comparisons > 1.8 * rounds.Sum(round => round.TurnArray.Count - 1));
        table.AssertNoTurnWasLost();
        table.AssertAllSawTheWin();
    }

    [Theory]
    [InlineData(BotKind.Search, -1)]
    [InlineData(BotKind.Heuristic, -1)]
    [InlineData(BotKind.Search, 3)]
    [InlineData(BotKind.Heuristic, 3)]
    public void A_practice_match_ends_under_each_engine_with_no_turn_refused(BotKind engine, int position)
    {
        using var world = new World(seed: 5 + (int)engine, $$"""{ "bot": { "engine": {{(int)engine}} } }""");
        var sara = world.SignUp("Sara", Language.Persian);
        // Checks that the engine set in the server's settings reached the client, or both cases
        // might run the same one.
        Assert.Equal((int)engine, Statics.AiBotNumber);
        var table = world.StartPractice(sara, position);

        table.PlayToTheEnd();

        table.AssertNoTurnWasLost();
        table.AssertAllSawTheWin();
    }

    [Fact]
    public void Auto_move_beats_the_clock_against_a_bot_that_takes_its_time()
    {
        using var world = new World(seed: 9);
        var tom = world.SignUp("Tom");
        var table = world.StartMatch(new MatchTerms(GameType.League, PointsToWin: 2, TurnSeconds: 15), tom);
        // The table leaves Tom alone, so his moves can come only from the automatic play switched
        // on below.
        table.Idle.Add(tom);

        table.PlayUntil(() =>
        {
            // The condition is tested again and again, so automatic play is switched on once the
            // game has started, and again if it is ever found off.
            if (table[tom].State is { IsGameStarted: true, AutoMove: false } state)
                state.AutoMove = state.AutoRoll = true;
            return table.IsOver;
        });

        table.AssertNoTurnWasLost();
        table.AssertAllSawTheWin();
    }
}
