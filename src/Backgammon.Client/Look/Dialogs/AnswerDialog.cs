using Backgammon.Engine.Localization;

namespace Backgammon.Client.Look.Dialogs;

/// <summary>A dialog that only its buttons answer: the back key closes it unanswered, and a click beside it does nothing.</summary>
public abstract class AnswerDialog : Dialog
{
    protected AnswerDialog()
        : base(Text.Empty) => IsDismissedFromOutside = false;

    protected override bool OnBackKey()
    {
        if (!IsOpen)
            return false;
        if (IsDismissible)
            Close();
        return true;
    }
}
