using Backgammon.Rules.Legal;

namespace Backgammon.Rules.Bots.Heuristic;

/// <summary>Scores a working board point by point for the heuristic engine.</summary>
public static class BoardEvaluator
{
    private const int AggressivePoint = 100;
    private const int SafePoint = 10;
    private const int BorneOffChecker = 9999;
    private const int RaceLead = 999;
    private const int BlotWeightWhileBearingOff = 50;
    private const int StrongHomeShape = 4;
    private const int AggressionWithStrongHome = 201;
    private const int AggressionWithoutHomeBlots = 101;
    private const int PointsPerQuarter = 6;

    /// <summary>From the home board outwards: a made point's worth, what each checker on it takes off that, and a blot's cost.</summary>
    private static readonly (int Made, int PerChecker, int Blot)[] Quarters = [(30, 5, 20), (35, 10, 15), (40, 15, 5), (45, 20, 1)];

    public static int CalculateBoardValue(int[] board)
    {
        var contact = WorkingBoard.HasContact(board);
        var blotWeight = contact && GlobalChecks.CanMoveOut(board) ? BlotWeightWhileBearingOff : 1;

        var value = board[Slot.OpponentBar] * AggressivePoint * Aggression(board) + board[Slot.Tray] * BorneOffChecker;
        for (var point = Slot.FirstPoint; point <= Slot.LastPoint; point++)
        {
            var quarter = Quarters[(point - 1) / PointsPerQuarter];
            value += board[point] switch
            {
                > 1 and var count => quarter.Made - quarter.PerChecker * count,
                1 => -quarter.Blot * blotWeight * SafePoint,
                _ => 0,
            };
        }

        return !contact && CalculateRemainingMoveAi(board) < CalculateRemainingMovePlayer(board) ? value + RaceLead : value;
    }

    private static int Aggression(int[] board)
    {
        var home = board[Slot.FirstPoint..(Slot.LastHomePoint + 1)];
        var blots = home.Count(count => count == 1);
        if (home.Count(count => count > 1) - blots >= StrongHomeShape)
            return AggressionWithStrongHome;
        return blots == 0 ? AggressionWithoutHomeBlots : 1;
    }

    private static int CalculateRemainingMoveAi(int[] board) =>
        board.Take(Slot.Bar + 1).Select((count, slot) => Math.Max(count, 0) * slot).Sum();

    // Only asked without contact, so no checker that was just hit is on the bar.
    private static int CalculateRemainingMovePlayer(int[] board) =>
        board.Take(Slot.Bar).Select((count, slot) => Math.Max(-count, 0) * (Slot.Bar - slot)).Sum();
}
