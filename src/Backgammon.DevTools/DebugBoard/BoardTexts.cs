using System.Text;
using Backgammon.Rules;
using static System.FormattableString;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>The position as text: as the board lies, and as an array to paste into code.</summary>
public static class BoardTexts
{
    private const string Gap = " , ";
    private const int TopMiddle = 18;
    private const int BottomMiddle = 7;

    private static readonly int[] ArrayBreaks = [0, 6, 12, 18, 24, 26];

    /// <summary>Three lines: the second tray; points 13 to 24 with the second bar in the middle; points 12 to 1 with the first bar, then the first tray.</summary>
    public static string Layout(int[] board)
    {
        var text = new StringBuilder();
        text.Append(Invariant($"{board[Slot.OpponentTray]}{Gap}\n"));
        for (var point = 13; point <= Slot.LastPoint; point++)
        {
            text.Append(Invariant($"{board[point]}{Gap}"));
            if (point == TopMiddle)
                text.Append(Invariant($" | {board[Slot.OpponentBar]} | , "));
        }

        text.Append('\n');
        for (var point = 12; point >= Slot.FirstPoint; point--)
        {
            text.Append(Invariant($"{board[point]}{Gap}"));
            if (point == BottomMiddle)
                text.Append(Invariant($" | {board[Slot.Bar]} | , "));
        }

        return text.Append(Invariant($"{board[Slot.Tray]}{Gap}\n")).ToString();
    }

    public static string Array(int[] board)
    {
        var text = new StringBuilder("{\n");
        for (var slot = 0; slot < Slot.Count; slot++)
            text.Append(Invariant($"{board[slot]},")).Append(ArrayBreaks.Contains(slot) ? "\n" : "");
        return text.Append("\n}").ToString();
    }

    public static string Step(int start, int end, int pips) => Invariant($"{start}>{end}({pips})");
}
