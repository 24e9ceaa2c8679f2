/*
 * Exercises the text editor without any screen: what typing keeps, what deleting removes and how a
 * selection is replaced. Each test works on a new editor and reads the result from `Value`.
 */
using Backgammon.Engine.Widgets;

namespace Backgammon.Engine.Tests.Widgets;

public sealed class TextEditorTests
{
    /// <summary>
    /// A line break becomes one space and the null character goes. The emoji needs two UTF-16 units
    /// where one is left, so it is dropped whole.
    /// </summary>
    [Theory]
    [InlineData(false, 20, "a\r\nb\0c", "a bc")]
    [InlineData(false, 3, "ab😀", "ab")]
    [InlineData(true, 4, "۱2x-٣45", "1234")]
    public void TakesOnlyWhatIsAllowed(bool isNumeric, int maxLength, string typed, string kept)
    {
        var editor = new TextEditor { IsNumeric = isNumeric, MaxLength = maxLength };
        editor.Insert(typed);
        Assert.Equal(kept, editor.Value);
    }

    [Fact]
    public void DeletesWholeLettersAndWords()
    {
        var editor = new TextEditor();
        editor.Reset("سلام دوست من👍🏽");

        editor.Delete(-1);
        Assert.Equal("سلام دوست من", editor.Value);
        editor.Delete(-1, wholeWord: true);
        // At the start, deleting backwards does nothing and deleting forwards takes the first
        // letter.
        editor.MoveTo(0);
        editor.Delete(-1);
        editor.Delete(1);
        Assert.Equal("لام دوست ", editor.Value);
    }

    [Fact]
    public void TypingReplacesTheSelectionEvenInAFullField()
    {
        var editor = new TextEditor { MaxLength = 4 };
        editor.Reset("abcd");
        editor.Move(-1);
        editor.Move(-1, select: true);
        editor.Move(-1, select: true);

        // The caret went from 4 to 1 selecting "bc", so only two of the three letters fit.
        editor.Insert("xyz");

        Assert.Equal(("axyd", 3), (editor.Value, editor.Caret));
    }
}
