/*
 * Cuts players' links over and over during whole matches and checks that they can always come back
 * and finish. Seat sets up two humans or one against a bot, and CutUntilOver does the cutting
 * until the server ends the match. The scenarios differ in how long a player stays away: under a
 * second or so no turn may be lost, while long absences must cost at least one hint.
 */
using Backgammon.Client;
using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Matches;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

public sealed class RejoinScenarios
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_link_cut_at_any_point_and_soon_rejoined_costs_no_turn(int seed, bool againstBot)
    {
        using var world = new World(seed);
        var (table, clients) = Seat(world, againstBot, MatchScenario.TurnSeconds);
        var random = new Random(seed);

        CutUntilOver(table, clients, random, secondsAway: _ => random.NextDouble());

        table.AssertNoTurnWasLost();
        table.AssertAllSawTheWin();
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Turns_played_during_a_long_absence_are_caught_up_with(int seed, bool againstBot)
    {
        using var world = new World(seed);
        var (table, clients) = Seat(world, againstBot, turnSeconds: 12);
        var random = new Random(seed);

        // Cut 0 and each twelfth after it last 34 seconds, longer than two turns of 12 seconds;
        // the others last 0, 1 or 2.
        CutUntilOver(table, clients, random, secondsAway: cut => cut % 12 == 0 ? 34 : random.Next(3));

        // Proves that the absences mattered: at least one player lost a hint to a turn that ran
        // out.
        Assert.Contains(table.Players, player => player.State.LocalPlayer!.RemainHints < GameData.Round.Turn.InitialHints);
    }

    private static (MatchTable, GameClient[]) Seat(World world, bool againstBot, int turnSeconds)
    {
        if (!againstBot)
        {
            var (table, sara, tom) = world.SeatTwo(pointsToWin: 2, undo: true, turnSeconds: turnSeconds);
            return (table, [sara, tom]);
        }

        var player = world.SignUp("Tom");
        return (world.StartMatch(new MatchTerms(GameType.League, PointsToWin: 2, turnSeconds), player), [player]);
    }

    /// <summary>The link first goes silent, so that what is on its way in either direction is lost.</summary>
    private static void CutUntilOver(MatchTable table, GameClient[] clients, Random random, Func<int, double> secondsAway)
    {
        table.PlayUntil(() => table.Now is { TurnNumber: 1 });
        for (var cut = 0; table.Match.Phase != MatchPhase.Over; cut++)
        {
            var client = clients[random.Next(clients.Length)];
            client.Link.IsStalled = true;
            table.PlayFor(random.NextDouble());
            (client.Link.IsOffline, client.Link.IsStalled) = (true, false);
            // The link is already offline when it is cut, so that automatic tries to reconnect
            // fail until it is put back.
            client.Link.Cut();
            table.PlayFor(0.4 + secondsAway(cut));

            // Offline while away, or the countdown's own tries would bring him back before the button.
            var rejoins = table[client].Logged(ServerOpCodes.UserRejoined);
            client.Link.IsOffline = false;
            // The match may end while the player is away, and then the button may never come, so
            // either outcome ends the wait.
            client.WaitUntil(() => client.CanClick(Texts.Game.Reconnect) || table.IsOver);
            if (table.IsOver)
                break;
            client.Click(Texts.Game.Reconnect);
            // Between 2 and 10 seconds of play; the first two leave time for the rejoin that is
            // checked next.
            table.PlayFor(2 + 8 * random.NextDouble());
            Assert.True(table.IsOver || table[client].Logged(ServerOpCodes.UserRejoined) > rejoins);
        }

        // The loop stops when the server's match is over, but the table may need longer to finish.
        table.PlayUntil(() => table.IsOver, seconds: 60);
    }
}
