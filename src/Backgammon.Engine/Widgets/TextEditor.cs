using System.Globalization;
using Backgammon.Engine.Localization;

namespace Backgammon.Engine.Widgets;

/// <summary>The text, caret and selection of a field. The caret never stands inside a letter with its marks or an emoji.</summary>
public sealed class TextEditor
{
    private int _anchor;

    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Takes only digits, of any script, and keeps them as ASCII.</summary>
    public bool IsNumeric { get; set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public string Selection => Value[SelectionStart..SelectionEnd];

    public IEnumerable<int> CaretStops => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    public void Reset(string value)
    {
        Value = "";
        MoveTo(0);
        Insert(value);
    }

    /// <summary>Puts as much of the text as is allowed in place of the selection.</summary>
    public void Insert(string text)
    {
        var allowed = IsNumeric
            ? Locale.ToAsciiDigits(string.Concat(text.Where(char.IsDigit)))
            : string.Concat(text.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
        var room = Math.Max(0, MaxLength - Value.Length + Selection.Length);
        if (allowed.Length > room)
            allowed = allowed[..StringInfo.ParseCombiningCharacters(allowed).Last(stop => stop <= room)];
        if (allowed.Length > 0)
            ReplaceSelection(allowed);
    }

    /// <summary>Deletes the selection or, with none, one letter or word before (-1) or after (1) the caret.</summary>
    public void Delete(int direction, bool wholeWord = false)
    {
        if (_anchor == Caret)
            Move(direction, select: true, wholeWord);
        ReplaceSelection("");
    }

    public void Move(int direction, bool select = false, bool wholeWord = false)
    {
        var stops = CaretStops.Where(stop => !wholeWord || StartsWord(stop));
        if (!select && _anchor != Caret)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
        else if (direction < 0)
            MoveTo(stops.LastOrDefault(stop => stop < Caret), select);
        else
            MoveTo(stops.FirstOrDefault(stop => stop > Caret, Value.Length), select);
    }

    public void MoveTo(int index, bool select = false) => (_anchor, Caret) = (select ? _anchor : index, index);

    public void SelectAll() => (_anchor, Caret) = (0, Value.Length);

    private bool StartsWord(int index) => index > 0 && index < Value.Length && Value[index - 1] == ' ' && Value[index] != ' ';

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Value = Value[..start] + text + Value[SelectionEnd..];
        MoveTo(start + text.Length);
    }
}
