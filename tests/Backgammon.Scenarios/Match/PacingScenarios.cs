/*
 * Plays a league match for 24 turns and notes what each human player's clock shows whenever it
 * starts running on his own turn. A reading below the full turn time means that the replay of the
 * turn before ate into his time. With one human, the other seat goes to a bot.
 */
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

/// <summary>The server only estimates how long the client shows things. These fail when the two drift apart.</summary>
public sealed class PacingScenarios
{
    private const int TurnSeconds = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_replay_costs_a_player_any_of_his_time(int humans)
    {
        using var world = new World(seed: 5);
        GameClient[] clients = [.. Enumerable.Range(0, humans).Select(number => world.SignUp($"Player {number}"))];
        var table = world.StartMatch(new MatchTerms(GameType.League, PointsToWin: 1, TurnSeconds), clients);
        List<int> clocks = [];
        foreach (var state in table.Players.Select(player => player.State))
        {
            state.PropertyChanged += (_, property) =>
            {
                // The handler hears of each changed property, so it filters for the clock
                // starting, and for the local player's turn only.
                if (property == nameof(IGameState.IsTimeRunning) && state is { IsTimeRunning: true, IsLocalTurn: true })
                    clocks.Add(state.CurrentTime);
            };
        }

        table.PlayUntil(() => table.Now is { TurnNumber: 24 });

        // Guards against an empty pass: a lone human has about 12 of the 24 turns.
        Assert.True(clocks.Count > 10);
        Assert.All(clocks, seconds => Assert.Equal(TurnSeconds, seconds));
    }
}
