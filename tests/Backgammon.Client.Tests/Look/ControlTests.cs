/*
 * Tests the interactive controls in a headless TestHost: buttons, tabs, sliders, text fields and
 * labels bound to live values. Input goes in as clicks, drags and key presses, and results are
 * read from the control, from captured pixels or from _events, to which the callbacks write in the
 * order they run. The locale matters in several tests because it decides the reading direction.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Client.Tests.Look;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClickRunsTheHandlerThenTheAppWideHookUnlessLockedOrDisabled()
    {
        var enabled = true;
        var button = _host.Show(Button.Primary(Texts.Common.Ok, () => _events.Add("handler")).Centered());
        button.EnabledWhen = () => enabled;
        _host.App.Signals.Subscribe<ButtonClicked>(_host.App.Lifetime, click => _events.Add("hook"));

        _host.Click(Texts.Common.Ok);
        button.IsLocked = true;
        // Clicks by position, since Click with a text throws when its target cannot be clicked, as
        // the last assertion shows for the disabled button.
        _host.ClickAt(button.ScreenCenter);
        // A lock swallows clicks without changing the look, whereas EnabledWhen returning false
        // puts the button in the Disabled state.
        Assert.Equal(ControlState.Normal, button.State);
        (button.IsLocked, enabled) = (false, false);
        _host.ClickAt(button.ScreenCenter);

        Assert.Equal(["handler", "hook"], _events);
        Assert.Equal(ControlState.Disabled, button.State);
        Assert.Throws<TestFailure>(() => _host.Click(Texts.Common.Ok));
    }

    [Fact]
    public void TabsReportOnlyAChangeAndKeepExactlyOneOn()
    {
        var tabs = _host.Show(new Tabs(["A", "B", "C"], index => _events.Add($"tab {index}")));

        _host.Click("B");
        // The tab is already on, so the second click reports nothing.
        _host.Click("B");
        // Selecting from code is silent unless raiseEvent is set. Index 3 lies beyond the three
        // tabs, so even with raiseEvent it is ignored and C stays on.
        tabs.Select(2);
        tabs.Select(3, raiseEvent: true);

        Assert.Equal(["tab 1"], _events);
        Assert.Equal([false, false, true], tabs.Items.Select(tab => tab.IsOn));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 80)]
    public void ASliderSnapsAndRunsInReadingOrder(bool persian, float expected)
    {
        _host.Locale = persian ? Locale.Persian : Locale.English;
        var slider = _host.Show(new Slider(0, 100) { Step = 10, Width = 426 });

        // From the centre at 50, 130 of 426 is about 30 units: 80 in English after snapping to
        // tens, 20 in Persian, where values grow to the left. The 90 downwards has no influence.
        _host.Drag(slider.ScreenCenter, slider.ScreenCenter + new Vector2(130, 90));

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void AFieldCutsPastesAndSubmits()
    {
        var field = _host.Show(new TextField(Texts.Common.Ok));
        field.EditEnded += text => _events.Add("ended " + text);
        field.Submitted += text => _events.Add("sent " + text);

        _host.Type(Texts.Common.Ok, "سلام دوست");
        // In right-to-left text the Right key moves towards the start, so this selects the last
        // word. Cut, pasted at the front and followed by a space, it ends up before the first
        // word, whose old trailing space remains.
        _host.Press(Key.Right, shift: true, control: true);
        _host.Press(Key.X, control: true);
        _host.Press(Key.Home);
        _host.Press(Key.V, control: true);
        _host.Type(" ");
        _host.Press(Key.Enter);
        // Enter ended the editing, so these letters reach no field.
        _host.Type("lost");

        Assert.Equal(["ended دوست سلام ", "sent دوست سلام "], _events);
        Assert.Equal("دوست سلام ", field.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmptyFieldsCaretStandsBeforeItsHint(bool persian)
    {
        _host.Locale = persian ? Locale.Persian : Locale.English;
        var field = _host.Show(new TextField(Texts.Common.PleaseWait) { Width = 300 }.Centered());
        field.Focus();
        _host.Step();
        using var lit = _host.Capture();
        // Long enough for the blinking caret to switch off; the columns that differ between the
        // two captures are therefore the caret.
        _host.Wait(0.55);
        using var unlit = _host.Capture();

        var caret = Enumerable.Range(0, lit.Width)
            .Where(x => Enumerable.Range(0, lit.Height).Any(y => lit.GetPixel(x, y) != unlit.GetPixel(x, y))).ToList();
        // Mapped to screen coordinates so it can be compared with pixel columns.
        var hint = field.Placeholder.ScreenTransform.MapRect(field.Placeholder.TextBounds);
        // Must come first, because Min and Max throw on an empty list.
        Assert.NotEmpty(caret);
        Assert.True(persian ? caret.Min() >= hint.Right : caret.Max() < hint.Left, $"caret {caret.Min()}-{caret.Max()}, hint {hint}");
    }

    [Fact]
    public void ThePointerSelectsAndAMaskedFieldKeepsItsSecret()
    {
        _host.Locale = Locale.English;
        var field = _host.Show(new TextField { Value = "secret", IsMasked = true, Width = 300 });

        // The drag runs from the centre past the left edge and selects the whole value, which is
        // why typing x replaces all of it. The copy in between must leave the clipboard empty.
        _host.Drag(field.ScreenCenter, field.ScreenCenter - new Vector2(400, 0));
        _host.Press(Key.C, control: true);
        _host.Type("x");

        Assert.Equal(("x", ""), (field.Value, _host.Platform.Clipboard));
    }

    [Fact]
    public void ALiveLabelFollowsItsValueAndCostsNoRedrawWhileItRests()
    {
        var coins = 5;
        _host.Show(new Column { new CoinAmount(() => coins), new Toggle(isOn: true), new ScrollView { new Tabs(["A", "B"]) } });
        _host.Step(2);
        // Taken only to draw a frame, so that no redraw is pending when the quiet second begins.
        _host.Capture().Dispose();

        _host.Wait(1);
        Assert.False(_host.App.NeedsRedraw);
        coins = 150;
        _host.Step();

        Assert.True(_host.App.NeedsRedraw);
        Assert.Equal((true, false), (_host.Sees(150), _host.Sees(5)));
    }

    [Fact]
    public void AnyOutsideTextCanBeShownInAnyRoom()
    {
        // Mixes scripts, an emoji, invisible and direction marks, a combining accent and single
        // surrogate halves, which are not valid text on their own.
        string[] scraps = ["سلام", "😀", .. "a \n1()中\u200C\u200F\u0301\u2028\u2067\uDE00\uD83D".Select(char.ToString)];
        using var canvas = new SKNoDrawCanvas(1280, 720);
        // A fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (var round = 0; round < 120; round++)
        {
            var text = string.Concat(random.GetItems(scraps, random.Next(12)));
            var field = new TextField { Value = text };
            var column = _host.Show(new Column { new Label(text), new Label(Texts.Common.OutOf.With(text, 1)).OneLine(), field });
            // Widths run from 0 to 79, so wrapping and trimming also meet a column with no room.
            column.Width = random.Next(80);
            field.Focus();
            _host.Press(Key.Home, shift: true);
            _host.App.Draw(canvas);
            column.Destroy();
        }

        Assert.Empty(_host.TakeExceptions());
    }
}
