/*
 * Covers how dialogs stack, shield and close, and how long toasts stay. Dialogs close over time,
 * so IsOpen turns false at once while the node is destroyed only after a wait; the tests use that
 * gap to act during closing.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.DevTools.Widgets;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Look;

public sealed class DialogTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ShieldsWhatIsBehindAndTheBackKeyClosesOnlyTheTopmost()
    {
        _host.Show(Button.Quiet(Texts.Common.Back).Aligned(Align.Start, Align.Start));
        // Only the upper dialog may be dismissed, so the second Escape and the click in the corner
        // must leave the lower one open and the button behind it unreached.
        var (lower, upper) = (new SampleDialog { IsDismissible = false }, new SampleDialog());
        lower.Open();
        upper.Show();
        _host.Wait(0.5);

        _host.Press(Key.Escape);
        Assert.Equal((true, false), (lower.IsOpen, upper.IsOpen));
        _host.Press(Key.Escape);
        _host.ClickAt(new Vector2(5));
        _host.Wait(0.5);

        Assert.True(lower.IsOpen && upper.IsDestroyed);
        Assert.False(_host.CanClick(Texts.Common.Back));
        _host.Click(Texts.Common.Cancel);
        Assert.True(_host.CanClick(Texts.Common.Back));
    }

    [Fact]
    public void OpenedAgainWhileClosingItStaysOpen()
    {
        var (dialog, closings) = (new SampleDialog(), 0);
        dialog.Closed += () => closings++;
        dialog.Open();
        _host.Click(Icons.X);
        // Closing is already under way, so this call must not raise Closed a second time.
        dialog.Close();

        dialog.Open();
        _host.Wait(1);

        Assert.Equal(1, closings);
        Assert.True(_host.CanClick(Texts.Common.Cancel));
    }

    [Fact]
    public void ToastsDoNotRepeatAndLeaveInTheirOwnTime()
    {
        Toasts.Show("short");
        Toasts.Show("long", isLong: true);
        // The same text is still showing, so no second toast appears. The short one is gone by 3
        // seconds, the long one by 4.5.
        Toasts.Show("short");

        _host.Wait(1);
        Assert.Equal(["long", "short"], _host.ShownTexts);
        _host.Wait(2);
        Assert.Equal(["long"], _host.ShownTexts);
        _host.Wait(1.5);
        Assert.Empty(_host.ShownTexts);
    }
}
