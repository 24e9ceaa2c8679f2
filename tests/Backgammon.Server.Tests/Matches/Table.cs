/*
 * Sets up a running match on its own server rig and drives it for the tests of this folder. The
 * constructor creates the players and starts the match, Begin takes it through the opening, and
 * PlayRound and PlayToTheEnd play it out. Waiting means advancing the rig's clock in small steps,
 * so the measured seconds are simulated ones. Disposing the table disposes the rig.
 */
using Backgammon.Protocol.Match;
using Backgammon.Server.Matches;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Matches;

/// <summary>A match of two scripted players, or of one and the bot. The first player begins.</summary>
internal sealed class Table : IDisposable
{
    public const int Coins = 1000;

    /// <summary>
    /// Has to stay above OneMove, which copies it: static fields are initialized in the order they
    /// are written.
    /// </summary>
    public static readonly MatchTerms League = new(GameType.League, PointsToWin: 1, TurnSeconds: 30)
    {
        LeagueId = 2,
        Fee = 100,
        Prize = 190,
        VipAddition = 25,
        WinnerXp = 200,
        LoserXp = 60,
        WinnerTrophy = 15,
        LoserTrophy = 3,
    };

    /// <summary>Whoever begins bears off his last checker, with any dice.</summary>
    public static readonly MatchTerms OneMove = League with { StartBoard = BoardOf((0, 14), (1, 1), (24, -1), (27, -14)) };

    /// <summary>
    /// Just the first player can be a vip, and he starts unless the terms name someone else. Rig
    /// has to be set first, since the players and Matches come from it.
    /// </summary>
    public Table(MatchTerms? terms = null, int humans = 2, int seed = 1, bool keepsFiles = false, bool vip = false)
    {
        Rig = new ServerRig(seed: seed, keepsFiles: keepsFiles);
        Players = [.. Enumerable.Range(0, humans).Select(index => new Player(Rig.NewPlayer(coins: Coins, vip: vip && index == 0)))];
        terms = (terms ?? League) with { StarterId = terms?.StarterId ?? First.Client.Id };
        Match = Matches.Start(terms, [.. Players.Select(player => new Entrant(player.Client.Id, WantsDoubleScore: true))])!;
        Rig.Settle();
    }

    public ServerRig Rig { get; }

    public MatchDirectory Matches => Rig.Get<MatchDirectory>();

    public Match Match { get; }

    public List<Player> Players { get; }

    public Player First => Players[0];

    /// <summary>
    /// Throws when the table was made for one human.
    /// </summary>
    public Player Second => Players[1];

    /// <summary>
    /// Positive counts belong to the side that begins, negative ones to the other. A slot that is
    /// not listed gets 0, because the default entry has a count of 0.
    /// </summary>
    public static int[] BoardOf(params (int Slot, int Count)[] checkers) =>
        [.. Enumerable.Range(0, Rules.Slot.Count).Select(slot => checkers.FirstOrDefault(entry => entry.Slot == slot).Count)];

    public void SendFromAll(string command) => Players.ForEach(player => player.Send(command));

    /// <summary>Runs the match up to its first move, and empties the inboxes.</summary>
    public Table Begin()
    {
        SendFromAll(ClientOpCodes.Ready);
        SendFromAll(ClientOpCodes.ReadyForFirstDice);
        // Lets the opening pass, so that the first turn is open when the inboxes are emptied.
        Rig.Advance(5);
        ClearInboxes();
        return this;
    }

    public void ClearInboxes() => Players.ForEach(player => player.Client.Events.Clear());

    /// <summary>Lets time pass until something holds, and returns the seconds that took.</summary>
    public double WaitUntil(Func<bool> holds)
    {
        var start = Rig.Clock.GetUtcNow();
        for (var step = 0; !holds(); step++)
        {
            // 5000 steps of 0.1 seconds give up after 500 simulated seconds, so a condition that
            // never comes true fails the test instead of hanging it.
            Assert.True(step < 5000, $"Still waiting, in phase {Match.Phase}.");
            Rig.Advance(0.1);
        }

        return (Rig.Clock.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>
    /// A command that is already in the inbox ends the wait at once with 0, so clear the inboxes
    /// first when a new one is meant.
    /// </summary>
    public double WaitFor(Player player, string command) => WaitUntil(() => player.Client.Commands.Contains(command));

    /// <summary>Plays until the round is won. The first of the given players also plays the bot.</summary>
    public void PlayRound(params Player[] players)
    {
        while (!players[0].IsRoundWon)
        {
            // Remembered so that the check below can tell that the turn was accepted. A refused
            // one would otherwise keep the loop going.
            var number = players[0].Current.TurnNumber;
            (players.FirstOrDefault(player => player.Id == players[0].Current.TurnUserId) ?? players[0]).PlayTurn();
            Assert.Equal(number + 1, players[0].Current.TurnNumber);
        }
    }

    public GameEndDTO PlayToTheEnd(params Player[] players)
    {
        while (true)
        {
            // Counted before the round, so that the end of an earlier round is not taken for the
            // end of this one.
            var ends = players[0].Ends.Count;
            PlayRound(players);
            WaitUntil(() => players[0].Ends.Count > ends);
            if (players[0].Result is { } result)
                return result;
            SendFromAll(ClientOpCodes.ReadyForNextRound);
            // Without this wait the next PlayRound would see the old round as still won and return
            // without a move.
            WaitUntil(() => !players[0].IsRoundWon);
        }
    }

    public void Dispose() => Rig.Dispose();
}
