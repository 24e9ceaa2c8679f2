/*
 * Turns pointer, text and key events into calls on the shared TextEditor. Changes go through Edit,
 * which runs the action, restarts the caret's blink and raises ValueChanged if the text differs.
 * Enter, Tab and Escape bypass Edit, since they move the focus or submit rather than change the
 * text.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Platform;

namespace Backgammon.Engine.Widgets;

public partial class TextInput
{
    protected internal override bool ClaimsDrag(PointerEvent pointer) => true;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        Edit(pointer.Clicks > 1 ? _editor.SelectAll : () => _editor.MoveTo(StopAt(pointer)));
    }

    protected internal override void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Clicks == 1)
            Edit(() => _editor.MoveTo(StopAt(pointer), select: true));
    }

    protected internal override void OnFocusChanged(bool focused)
    {
        ShowCaret();
        // A field that loses the focus when it is no longer live ends its edit without an event.
        if (!focused && IsLive)
            Guard.Raise(EditEnded, Value);
    }

    protected internal override void OnTextInput(string text) => Edit(() => _editor.Insert(text));

    protected internal override bool OnKey(KeyEvent key)
    {
        if (!HasFocus)
            return false;
        switch (key.Key)
        {
            // A phone's back key first hides the keyboard; with none to hide, Escape in a dialog's field backs out of the dialog.
            case Key.Escape:
                App.Input.Focus(null);
                return !SelfAndAncestors().OfType<Modal>().Any();
            // Repeats of a held Enter fall to the default, where Apply has no case for them, so
            // one press submits once.
            case Key.Enter when !key.IsRepeat: Submit(); break;
            case Key.Tab: FocusNeighbour(key.Shift ? -1 : 1); break;
            default: Edit(() => Apply(key)); break;
        }
        return true;
    }

    private void Apply(KeyEvent key)
    {
        // The arrows follow the screen while the editor moves through the text: in a right-to-left
        // line rightward is -1, so Left calls Move(1), towards the end.
        var rightward = Line.IsRightToLeft ? -1 : 1;
        switch (key)
        {
            case { Key: Key.Left }: _editor.Move(-rightward, key.Shift, key.Control); break;
            case { Key: Key.Right }: _editor.Move(rightward, key.Shift, key.Control); break;
            case { Key: Key.Home or Key.Up }: _editor.MoveTo(0, key.Shift); break;
            case { Key: Key.End or Key.Down }: _editor.MoveTo(Value.Length, key.Shift); break;
            case { Key: Key.Backspace }: _editor.Delete(-1, key.Control); break;
            case { Key: Key.Delete }: _editor.Delete(1, key.Control); break;
            case { Key: Key.A, Control: true }: _editor.SelectAll(); break;
            case { Key: Key.V, Control: true }: _editor.Insert(App.Get<IClipboard>().Text); break;
            case { Key: Key.C or Key.X, Control: true } when !IsMasked && _editor.Selection.Length > 0:
                App.Get<IClipboard>().Text = _editor.Selection;
                // The guard ensures a selection, so this removes just that and the direction plays
                // no part.
                if (key.Key == Key.X)
                    _editor.Delete(1);
                break;
        }
    }

    private void Submit()
    {
        // Focus goes before the event, so that a handler may focus a field without losing it again
        // here.
        if (!KeepsFocus)
            App.Input.Focus(null);
        Guard.Raise(Submitted, Value);
    }

    private void FocusNeighbour(int step)
    {
        // Within a dialog, Tab stays among the dialog's own fields.
        var scope = SelfAndAncestors().First(node => node is Modal || node.Parent is null);
        var fields = scope.Descendants().OfType<TextInput>().Where(input => input.IsLive && input.IsInteractable).ToList();
        // Adding the count keeps the index from going negative: of 3 fields, back from the first
        // is (0 - 1 + 3) % 3 = 2, the last.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    private int StopAt(PointerEvent pointer)
    {
        var (x, line) = (FromScreen(pointer.Position).X - LineLeft, Line);
        // MinBy keeps the first of equals, so the reversed order gives a tie to the later stop.
        return _editor.CaretStops.Reverse().MinBy(stop => Math.Abs(line.CaretX(stop) - x));
    }

    private void Edit(Action change)
    {
        var before = Value;
        change();
        ShowCaret();
        // Caret moves and refused input leave the text equal and raise nothing.
        if (Value != before)
            Guard.Raise(ValueChanged, Value);
    }

    private void ShowCaret()
    {
        _blinkStart = App.Clock.RealTime;
        Invalidate();
    }
}
