using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Testing;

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
        _host.ClickAt(button.ScreenCenter);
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
        _host.Click("B");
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
        _host.Press(Key.Right, shift: true, control: true);
        _host.Press(Key.X, control: true);
        _host.Press(Key.Home);
        _host.Press(Key.V, control: true);
        _host.Type(" ");
        _host.Press(Key.Enter);
        _host.Type("lost");

        Assert.Equal(["ended دوست سلام ", "sent دوست سلام "], _events);
        Assert.Equal("دوست سلام ", field.Value);
    }

    [Fact]
    public void ThePointerSelectsAndAMaskedFieldKeepsItsSecret()
    {
        _host.Locale = Locale.English;
        var field = _host.Show(new TextField { Value = "secret", IsMasked = true, Width = 300 });

        _host.Drag(field.ScreenCenter, field.ScreenCenter - new Vector2(400, 0));
        _host.Press(Key.C, control: true);
        _host.Type("x");

        Assert.Equal(("x", ""), (field.Value, _host.Platform.Clipboard.Text));
    }

    [Fact]
    public void ALiveLabelFollowsItsValueAndCostsNoRedrawWhileItRests()
    {
        var coins = 5;
        _host.Show(new Column { new CoinAmount(() => coins), new Toggle(isOn: true), new TextField(), new ScrollView { new Tabs(["A", "B"]) } });
        _host.Step(2);
        _host.Capture().Dispose();

        _host.Wait(1);
        Assert.False(_host.App.NeedsRedraw);
        coins = 150;
        _host.Step();

        Assert.True(_host.App.NeedsRedraw);
        Assert.Equal((true, false), (_host.Sees(150), _host.Sees(5)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\n")]
    [InlineData("   ")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀 中文 \u200D\u0301")]
    public void AnyOutsideTextCanBeShownInAnyRoom(string text)
    {
        foreach (var hostile in new[] { text, text + '\uD83D', '\uDE00' + text })
        {
            foreach (var width in new[] { 0, 5, 60 })
                _host.Show(new Column { new Label(hostile), new Label(hostile).OneLine(), new TextField { Value = hostile } }.Sized(width, null));
        }
        _host.Capture().Dispose();

        Assert.Empty(_host.TakeExceptions());
    }
}
