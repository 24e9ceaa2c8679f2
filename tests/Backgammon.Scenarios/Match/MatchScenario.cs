using Backgammon.Client.Match.State;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Server.Matches;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Match;

/// <summary>What the match scenarios share: a table of two, and what must never be seen in a clean game.</summary>
internal static class MatchScenario
{
    public const string Revert = "Manual Timeout for sync";
    public const int TurnSeconds = 30;

    /// <summary>The opening position with one checker of each side already off, so that no mars cuts a match short.</summary>
    public static int[] NoMars => [1, -2, 0, 0, 0, 0, 4, 0, 3, 0, 0, 0, -5, 5, 0, 0, 0, -3, 0, -4, 0, 0, 0, 0, 2, 0, 0, -1];

    /// <summary>Sara plays in Persian and starts; Tom plays in English.</summary>
    public static (MatchTable Table, GameClient Sara, GameClient Tom) SeatTwo(
        this World world, int pointsToWin = 1, int[]? board = null, int[]? openingDice = null, bool undo = false,
        int turnSeconds = TurnSeconds)
    {
        var (sara, tom) = (world.SignUp("Sara", Language.Persian), world.SignUp("Tom"));
        var terms = new MatchTerms(GameType.Custom, pointsToWin, turnSeconds)
        {
            StarterId = sara.Id,
            StartBoard = board ?? (pointsToWin > 1 ? NoMars : Position.Start()),
            ForcedDice = openingDice,
            UndoOption = undo,
        };
        return (world.StartMatch(terms, sara, tom), sara, tom);
    }

    public static void AssertNoTurnWasLost(this MatchTable table)
    {
        foreach (var player in table.Players)
        {
            Assert.Equal(0, player.Logged(Revert));
            Assert.Equal(0, player.Logged(ServerOpCodes.InvalidMove));
            Assert.Equal(0, player.Logged("OnReceiveCommand: " + ServerOpCodes.TimeOut));
            Assert.Equal(0, player.Logged("no checker to move"));
        }
    }

    /// <summary>Every screen shows the position in which the server ended the match, with one side's checkers all off.</summary>
    public static void AssertAllSawTheWin(this MatchTable table)
    {
        foreach (var player in table.Players)
        {
            Assert.True(player.State.HasFullTray);
            Assert.Equal(table.Match.SnapshotFor(((GameClient)player.Host).Id)!.Board, player.Board);
        }
    }
}
