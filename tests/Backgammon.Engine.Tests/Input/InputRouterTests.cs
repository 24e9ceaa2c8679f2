/*
 * Checks which node gets a pointer press, a drag or the back key. Each test shows Target nodes in
 * a fresh TestHost, plays input on them and compares the hook calls that each Target wrote to its
 * Events. Those lists keep growing through a test, so a later assertion also contains what earlier
 * steps left.
 */
using System.Numerics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Input;

public sealed class InputRouterTests
{
    [Fact]
    public void OnlyTheTopmostUsableNodeIsClicked()
    {
        using var host = new TestHost();
        var (back, front) = (host.Show(new Target()), host.Show(new Target().Sized(100, 100)));

        host.Click(front);
        // The front target covers the centre of the back one, so the host refuses a click that
        // could not arrive.
        Assert.Throws<TestFailure>(() => host.Click(back));
        front.Interactable = false;
        // A target that is not interactable still blocks the press: neither list grows until
        // PassThrough is set.
        host.ClickAt(front.ScreenCenter);
        Assert.Equal(["down", "click"], front.Events);
        Assert.Empty(back.Events);

        front.PassThrough = true;
        host.Click(back);
        Assert.Equal(["down", "click"], back.Events);
    }

    [Fact]
    public void APressThatLeavesTheNodeOrBecomesItsParentsDragIsNoClick()
    {
        using var host = new TestHost();
        var child = new Target().Sized(100, 100);
        var parent = host.Show(new Target { child });

        // From the centre of a child 100 wide, a move of 200 ends outside it. The 30 used below
        // ends inside, so there the parent's claim is what replaces the click with a cancel.
        host.Drag(child.ScreenCenter, child.ScreenCenter + new Vector2(200, 0));
        Assert.Equal(["down"], child.Events);

        parent.Scrolls = true;
        host.Drag(child.ScreenCenter, child.ScreenCenter + new Vector2(30, 0));
        Assert.Equal(["down", "down", "cancel"], child.Events);
        Assert.Equal(["down"], parent.Events);
    }

    [Fact]
    public void OnePressOfEscapeReachesOneNodeAndHoldingItNoMore()
    {
        using var host = new TestHost();
        var (front, back) = (host.Show(new Target { SortOrder = 1 }), host.Show(new Target()));

        host.Press(Key.Escape);
        host.App.Input.KeyDown(new KeyEvent(Key.Escape, IsRepeat: true));

        Assert.Equal(["back"], front.Events);
        Assert.Empty(back.Events);
    }

    private sealed class Target : Node
    {
        public Target() => TakesPointer = true;

        public List<string> Events { get; } = [];

        public bool Scrolls { get; set; }

        protected override void OnPointerDown(PointerEvent pointer) => Events.Add("down");
        protected override void OnClick(PointerEvent pointer) => Events.Add("click");
        protected override void OnPointerCancel() => Events.Add("cancel");
        protected override bool ClaimsDrag(PointerEvent pointer) => Scrolls;

        protected override bool OnBackKey()
        {
            // Returning true marks the key as used, so the node below is not asked.
            Events.Add("back");
            return true;
        }
    }
}
