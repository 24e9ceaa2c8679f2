using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;

namespace Backgammon.DevTools.Prototype;

/// <summary>
/// The prototype's computer, playing Black. It turns the points round so that it travels from 24 down to 1, lists candidate
/// moves for the dice, scores the board after each and draws one of the best. Races and bear-offs without contact follow fixed
/// rules instead. Its board: 0 its checkers off, 1 to 24 the points (its own positive), 25 its bar, 26 the player's bar,
/// 27 the player's checkers off.
/// </summary>
public sealed partial class AIManager(Random random)
{
    private const int Off = 0;
    private const int OwnBar = 25;
    private const int PlayerBar = 26;
    private const int HomeTop = 6;
    private const int None = 99;

    private readonly List<Move> _moveList = [];
    private int[] _aiboard = new int[PrototypePoints.Count];
    private bool _enableDebug;
    private int _dice1;
    private int _dice2;

    /// <summary>How well the computer plays, from the match's start record: below 0.5 it chooses blindly. Shared by every game of the app.</summary>
    public static float Difficulty { get => Statics.PrototypeBotDifficulty; set => Statics.PrototypeBotDifficulty = value; }

    public int AggressivePoint { get; init; } = 100;

    public int SafePoint { get; init; } = 10;

    /// <summary>The chosen steps, in playing order and in the prototype's numbers.</summary>
    public List<KeyValue> FinalSelectedMoveList { get; } = [];

    /// <summary>A candidate: two steps, either possibly none, and the board after them.</summary>
    public sealed record Move(KeyValue Piece1, KeyValue Piece2, int BoardValue, int[] Board);

    public void CalculateAiBoard(int[] points, int dice1, int dice2, bool debugMode = false)
    {
        FinalSelectedMoveList.Clear();
        _moveList.Clear();
        (_enableDebug, _dice1, _dice2) = (debugMode, dice1, dice2);
        _aiboard = ToAiBoard(points);
        MoveAi(dice1, dice2, isFirst: true, doubleDiceMove: true, resetAllMoves: true);
    }

    /// <summary>Plays each die left by the simplest rule that finds a move; returns only these steps.</summary>
    public List<KeyValue> ForceMove(int[] points, IEnumerable<int> remainingDice)
    {
        FinalSelectedMoveList.Clear();
        _aiboard = ToAiBoard(points);
        foreach (var die in remainingDice)
        {
            if (_aiboard[OwnBar] > 0)
            {
                if (IsOpen(_aiboard, OwnBar - die))
                    Play(OwnBar, OwnBar - die, die);
            }
            else if (CanMoveOut())
            {
                var highest = HighestHome(_aiboard);
                var from = Math.Min(die, highest);
                if (from > 0 && _aiboard[from] > 0)
                    Play(from, Off, die);
            }
            else if (Enumerable.Range(1, 24).FirstOrDefault(point => _aiboard[point] > 0 && point - die > 0 && IsOpen(_aiboard, point - die)) is
                     var lowest and > 0)
            {
                Play(lowest, lowest - die, die);
            }
        }

        return FinalSelectedMoveList;
    }

    public int CalculateBoardValue(int[] board)
    {
        if (Difficulty < 0.5f)
            return 0;
        var (player, own) = (PlayerRearmost(board), OwnRearmost(board));
        var home = board[Off..(HomeTop + 1)].Where(count => count > 0).Sum();
        var exposure = home == PrototypePoints.CheckersPerSide && own >= player ? 50 : 1;
        var made = Enumerable.Range(1, HomeTop).Sum(point => board[point] >= 2 ? 1 : board[point] == 1 ? -1 : 0);
        var hitValue = made >= 4 ? 201 : Enumerable.Range(1, HomeTop).Any(point => board[point] == 1) ? 1 : 101;

        var score = 0;
        for (var point = 1; point <= 24; point++)
        {
            var (g, quarter) = (board[point], (point - 1) / HomeTop);
            if (g >= 2)
                score += quarter switch { 0 => 30 - 5 * g, 1 => 35 - 10 * g, 2 => 40 - 15 * g, _ => 45 - 20 * g };
            else if (g == 1)
                score -= quarter switch { 0 => 20, 1 => 15, 2 => 5, _ => 1 } * exposure * SafePoint;
        }

        score += board[PlayerBar] * hitValue * AggressivePoint + board[Off] * 9999;
        if (own < player && CalculateRemainingMoveAi(board) < CalculateRemainingMovePlayer(board))
        {
            Log.Info("runnerMode");
            score += 999;
        }

        return score;
    }

    public static int CalculateRemainingMoveAi(int[] board) =>
        Enumerable.Range(0, OwnBar + 1).Where(index => board[index] > 0).Sum(index => board[index] * index);

    public static int CalculateRemainingMovePlayer(int[] board) =>
        Enumerable.Range(0, 25).Where(index => board[index] < 0).Sum(index => -board[index] * (25 - index)) + 25 * board[PlayerBar];

    public bool CanMoveOut() => _aiboard[Off..(HomeTop + 1)].Where(count => count > 0).Sum() == PrototypePoints.CheckersPerSide;

    /// <summary>The computer's board from the prototype's points, Black positive.</summary>
    public static int[] ToAiBoard(int[] points)
    {
        var board = new int[PrototypePoints.Count];
        (board[Off], board[OwnBar], board[PlayerBar], board[27]) =
            (points[PrototypePoints.BlackTray], points[PrototypePoints.BlackBar], points[PrototypePoints.WhiteBar], points[PrototypePoints.WhiteTray]);
        for (var index = 1; index <= 24; index++)
            board[index] = -points[25 - index];
        return board;
    }

    /// <summary>The prototype's point for an index of the computer's board.</summary>
    public static int ToPoint(int index) => index switch
    {
        Off => PrototypePoints.BlackTray,
        OwnBar => PrototypePoints.BlackBar,
        PlayerBar => PrototypePoints.WhiteBar,
        27 => PrototypePoints.WhiteTray,
        _ => 25 - index,
    };

    private static bool IsOpen(int[] board, int index) => index >= Off && (index == Off || board[index] >= -1);

    private static int OwnRearmost(int[] board) => Enumerable.Range(1, 24).Reverse().FirstOrDefault(index => board[index] > 0, None);

    private static int PlayerRearmost(int[] board) =>
        board[PlayerBar] > 0 ? 0 : Enumerable.Range(1, 24).FirstOrDefault(index => board[index] < 0, None);

    private static bool HasContact(int[] board) => OwnRearmost(board) >= PlayerRearmost(board);

    private static int HighestHome(int[] board) => Enumerable.Range(1, HomeTop).Reverse().FirstOrDefault(point => board[point] > 0);

    /// <summary>The highest home point above <paramref name="die"/> holding a checker that can move down by <paramref name="pips"/>.</summary>
    private static int HighestAbove(int[] board, int die, int pips) => Enumerable.Range(die + 1, Math.Max(0, HomeTop - die)).Reverse()
        .FirstOrDefault(point => board[point] > 0 && IsOpen(board, point - pips));

    /// <summary>Moves a checker on the board, hitting a lone player checker where it lands.</summary>
    private static void Step(int[] board, int start, int end)
    {
        if (end != Off && board[end] == -1)
        {
            board[end] = 0;
            board[PlayerBar]++;
        }

        board[start]--;
        board[end]++;
    }

    private static int[] After(int[] board, params KeyValue[] steps)
    {
        int[] after = [.. board];
        foreach (var step in steps.Where(step => step.IsStep))
            Step(after, step.Start, step.End);
        return after;
    }

    /// <summary>Plays a step on the computer's board and books it in the prototype's numbers.</summary>
    private void Play(int start, int end, int die)
    {
        Step(_aiboard, start, end);
        AddToList(new KeyValue(start, end, die));
    }

    private void AddToList(KeyValue step)
    {
        var shown = new KeyValue(ToPoint(step.Start), ToPoint(step.End), step.Dice);
        FinalSelectedMoveList.Add(shown);
        if (_enableDebug)
            Log.Info($"Move: {shown.Start} To: {shown.End} - Dice: {shown.Dice}");
    }

    private void AddCandidate(KeyValue first, KeyValue second)
    {
        var board = After(_aiboard, first, second);
        _moveList.Add(new Move(first, second, CalculateBoardValue(board), board));
    }
}
