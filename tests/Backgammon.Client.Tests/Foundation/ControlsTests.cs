/*
 * Checks the foundation controls by showing them on a Persian test host and driving them with
 * clicks, keys, resizes and simulated time. xUnit creates the class anew for each test case, so
 * each has its own host, disposed afterwards. Tests that depend on Statics write the settings
 * before the part that reads them is built or used. Results are read from node state, from
 * recorded events or, for the visual effects, from a pixel of the captured screen.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Controls;
using Backgammon.Client.Foundation.Features;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Dialogs;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Engine.World;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Client.Tests.Foundation;

public sealed class ControlsTests : IDisposable
{
    private readonly TestHost _host = FoundationHost.Start(locale: Locale.Persian);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The pauses put clicks at 0, 0.9 and 1.0 seconds. With a setting of 1000 the click at 0.9 is
    /// swallowed and the one at 1.0 counts, giving 2, so a swallowed click does not restart the
    /// cooldown. Without a cooldown, or with a setting of 0, all three count.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 2)]
    [InlineData(true, 1000, 3)]
    [InlineData(false, 0, 3)]
    public void AClickedButtonIsDeadForASecond(bool noCooldown, int setting, int expectedClicks)
    {
        var clicks = 0;
        var button = _host.Show(new Pressable(() => clicks++) { NoCooldown = noCooldown });
        Statics.BtnCooldownInMilliSeconds = setting;
        foreach (var pause in new[] { 0.9, 0.1, 0 })
        {
            _host.ClickAt(button.ScreenCenter);
            _host.Wait(pause);
        }

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void TheCooldownDoesNotReviveAButtonThatSwitchedItselfOff()
    {
        var button = _host.Show(new Pressable());
        // The handler switches the button off during the very click that starts the cooldown. When
        // the cooldown ends it must leave that choice alone.
        button.Clicked += () => button.Interactable = false;
        _host.Click(button);
        _host.Wait(2);
        Assert.False(_host.CanClick(button));
    }

    [Fact]
    public void TheWaitingOverlayBlocksTheScreenUntilItIsHidden()
    {
        _host.Show(Image.Fill(Backdrops.Ground));
        var button = _host.Show(Button.Primary(Texts.Common.Ok).Aligned(Align.End, Align.End));
        var panel = _host.Get<WaitingPanel>();
        panel.DisplayWaitingDialog(true);
        // Showing is delayed: right after the call the panel is still inactive, and it is up by
        // 0.4 seconds.
        Assert.False(panel.IsActive);
        _host.Wait(0.4);
        _host.Screenshot("waiting");
        Assert.True(_host.Sees(Texts.Common.PleaseWait));
        Assert.Empty(_host.FindAll<Spinner>());
        panel.DisplayWaitingDialog(false);
        _host.Wait(0.1);
        // Shown again only 0.1 seconds after being hidden. The pending hide must not take down the
        // new request, and the two simulated minutes prove that the overlay does not time out by
        // itself.
        panel.DisplayWaitingDialog(true);
        _host.Wait(120);
        Assert.False(_host.CanClick(button));

        panel.DisplayWaitingDialog(false);
        _host.Wait(0.4);
        Assert.True(_host.CanClick(button));
    }

    /// <summary>
    /// The minimum level is 3. Level 2 fails on the level alone, and level 9 fails because
    /// sensitive content is not allowed, so both conditions are needed.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(2, true, false)]
    [InlineData(9, false, false)]
    public void TheFriendListNeedsTheLevelAndTheStoresConsent(int level, bool allowed, bool open)
    {
        // The app is reached before the settings are written, because Statics keeps separate
        // values for each app.
        _ = _host.App;
        (Statics.MinLevelUsingFriendList, Statics.IsBuddyListActive, Statics.ActiveMarketSensitiveContent) = (3, true, allowed);
        var (profile, button, list, plain) = (new PlayerProfile { Level = level }, new Node(), new Node(), new Node());
        _host.Show(new FeatureEnabler(
            new FriendListButtonInMainMenu(button, button, profile), new FriendListInFriendGame(list, profile), new Feature(plain)));

        // A closed friend list leaves the menu button visible but dimmed to 0.1 and dead, while
        // the list in the friend game disappears. The plain feature follows the store's consent
        // only, so the level has no effect on it.
        Assert.Equal((true, open, open ? 1 : 0.1f), (button.Active, button.Interactable, button.Alpha));
        Assert.Equal((open, allowed), (list.Active, plain.Active));
    }

    [Fact]
    public void TheServersSwitchesShowAPartOnlyAsTheyStoodWhenItWasBuilt()
    {
        _ = _host.App;
        (Statics.BoolFlags["isFlagActive"], Statics.VideoTutorialActive) = (true, false);
        var (flags, unknown) = (new FeatureActivator("isFlagActive"), new FeatureActivator("nothing"));
        var tutorial = new TutorialButtonActivator();
        // The flag is cleared after construction but before the node is shown. The activator must
        // still be active, which proves that it read the flag when built; a key that is not in the
        // flags counts as off.
        Statics.BoolFlags["isFlagActive"] = false;
        _host.Show(new Node { flags, unknown, tutorial });

        Assert.Equal((true, false, false), (flags.Active, unknown.Active, tutorial.Active));
    }

    [Fact]
    public void TheGenericDialogsReportAndStayOpen()
    {
        var (input, message, heard) = (_host.Show(new InputFieldDialog()), _host.Show(new MessageDialog()), new List<string>());
        input.Done += heard.Add;
        input.Canceled += () => heard.Add("canceled");
        message.Done += () => heard.Add("read");
        input.SetData(Texts.Language.Title, Texts.Common.PleaseWait);
        input.Open();
        _host.Wait(0.3);
        _host.Type("A5");
        _host.Screenshot("input-dialog");
        _host.Press(Key.Enter);
        _host.Click(Icons.X);
        message.Open();
        // Both dialogs are open by now and each has an X, so the search is narrowed to the
        // message.
        _host.Click(Icons.X, within: message);

        Assert.Equal(["A5", "canceled", "read"], heard);
        // Neither Enter nor the X closes a dialog here; closing is left to whoever listens. The
        // field has been emptied by the end.
        Assert.Equal(("", true, true), (input.InputField.Value, input.IsOpen, message.IsOpen));
    }

    [Fact]
    public void TheGenericDialogsIgnoreTheShadeAndCloseUnansweredOnTheBackKey()
    {
        var (input, message, heard) = (_host.Show(new InputFieldDialog()), _host.Show(new MessageDialog()), new List<string>());
        input.Done += heard.Add;
        input.Canceled += () => heard.Add("canceled");
        message.Done += () => heard.Add("read");
        foreach (var dialog in new Dialog[] { input, message })
        {
            dialog.Open();
            _host.Wait(0.5);
            // A point near the screen's corner, outside the dialog, so the click lands on the
            // shade.
            _host.ClickAt(new(10, 10));
            _host.Step();
            Assert.True(dialog.IsOpen);
            _host.Press(Key.Escape);
            _host.Wait(0.5);
            Assert.False(dialog.IsOpen);
        }

        // Closing with Escape is silent: it raises neither Canceled nor Done, unlike the X.
        Assert.Empty(heard);
    }

    /// <summary>
    /// The width-to-height ratios are about 1.78, 2.17 and 1.33, and the type follows from them.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, ScreenManager.ScreenType.Regular)]
    [InlineData(2340, 1080, ScreenManager.ScreenType.Broad)]
    [InlineData(1440, 1080, ScreenManager.ScreenType.Narrow)]
    public void AResizeIsReportedOnceWithTheScreenType(int width, int height, ScreenManager.ScreenType type)
    {
        // A frame runs before the handlers are attached, so nothing it reports gets into the list.
        _host.Step();
        var heard = new List<object>();
        ScreenManager.OnResolutionChanged += changed => heard.Add(changed);
        ScreenManager.OnResolutionChangesApplied += () => heard.Add("applied");
        _host.Resize(width, height);
        _host.Step(3);
        // The type comes first and "applied" after it, and the further frames add no repeat.
        Assert.Equal([type, "applied"], heard);
    }

    [Fact]
    public void MovingThePivotOrTheAnchorLeavesTheNodeInPlace()
    {
        // Scale and rotation work about the pivot, so moving the pivot of a doubled, tilted node
        // would shift it on screen unless its position were corrected. That is why neither is left
        // at its neutral value.
        var node = _host.Show(new Node { Width = 100, Height = 40, Scale = new Vector2(2), Rotation = 30 });
        var before = node.ScreenCenter;
        node.SetPivot(RectTransformExtensions.PivotPresets.TopRight);
        node.SetAnchor(RectTransformExtensions.PivotPresets.BottomLeft);

        // Y grows downwards, so the top right pivot is (1, 0) and the bottom edge of the screen is
        // 720.
        Assert.Equal((new Vector2(1, 0), 0, 720), (node.Pivot, node.Bounds.Left, node.Bounds.Bottom));
        Assert.InRange(Vector2.Distance(before, node.ScreenCenter), 0, 0.01);
    }

    [Fact]
    public void PicturesDrawnForRightToLeftAreMirroredInALeftToRightLanguage()
    {
        var flip = _host.Show(new RtlFlip());
        Assert.Equal(1, flip.Scale.X);

        // The flip must follow a change of locale on a node already shown, within one frame.
        _host.Locale = Locale.English;
        _host.Step();
        Assert.Equal(-1, flip.Scale.X);
    }

    [Fact]
    public void TheCameraFramesANodeWithItsVisibleChildrenAndItsMargin()
    {
        var camera = _host.Show(new Camera());
        var beside = new Node { Width = 100, Height = 100, Position = new Vector2(300, 0) };
        var hidden = new Node { Width = 5000, Height = 5000 };
        var board = new Node { beside, hidden }.Sized(400, 100).With(node => node.Position = new Vector2(900, -300));
        camera.World.Add(board);
        // Left active, this node of 5000 units would dominate the frame; inactive children must
        // not count.
        hidden.Active = false;
        _host.Step();

        (camera.Center, camera.OrthographicSize) = camera.CalculateOrthoSize(board, marginBuffer: 40);
        _host.Step();
        // The margin of 40 is shared by both sides, so 20 units are turned into pixels: the
        // screen's 720 pixels show twice the orthographic size.
        var (shown, margin) = (SKRect.Union(board.ScreenBounds, beside.ScreenBounds), 20 * 720 / (2 * camera.OrthographicSize));
        // The board spans x 700 to 1100 and its neighbour 1150 to 1250, so together 700 to 1250,
        // with centre 975 and width 550. Adding 40 gives 590, and half of that divided by the
        // 1280:720 aspect is about 165.9, rounded to 166.
        Assert.Equal((975, -300, 166), (MathF.Round(camera.Center.X), MathF.Round(camera.Center.Y), MathF.Round(camera.OrthographicSize)));
        Assert.Equal((MathF.Round(margin), MathF.Round(margin)), (MathF.Round(shown.Left), MathF.Round(1280 - shown.Right)));
    }

    [Fact]
    public void TabsTogglesAndSteppersRaiseTheirEventsInOrder()
    {
        var (second, heard) = (new Checkable(), new List<string>());
        var toggle = new ToggleComponentEvent(second);
        toggle.ValueChangedEvent += on => heard.Add($"value {on}");
        toggle.NotValueChangedEvent += off => heard.Add($"not {off}");
        toggle.IsOnEvent += () => heard.Add("on");
        var tabs = new ToggleTabController(new Checkable(), second);
        tabs.TabChanged += () => heard.Add($"tab {tabs.SelectedIndex}");
        second.Click();
        // The silent selection unchecks the second tab, yet adds nothing to the list, not even the
        // toggle's own value event.
        tabs.Select(0, raiseEvent: false);
        Assert.Equal(["value True", "not False", "on", "tab 1"], heard);

        // Starting from 3, two clicks on minus must leave 1 on display.
        _host.Show(new NumberSelectorView(3).Centered());
        _host.Click(Icons.Minus);
        _host.Click(Icons.Minus);
        Assert.True(_host.Sees(1));
    }

    [Fact]
    public void EffectsChangeThePictureWhileEnabledAndAreUndoneAfter()
    {
        _host.Show(Image.Fill(Backdrops.Ground));
        var shine = new ShinyEffect { new Image(Treasure.Coin, 200) };
        var blend = _host.Show(new BlendModeEffect { shine }.Centered());
        // Taken before any tween exists, this is the reference for the later comparisons.
        var atRest = Middle();
        var pulses = _host.Show(new Node { new UIShinyBrightnessTween(shine, 1) });
        _host.Wait(0.8);
        Assert.True(Middle().Blue < atRest.Blue);

        pulses.Add(new UIGraphicAlphaTween(shine, 1));
        _host.Wait(0.5);
        // Deactivating the parent stops both tweens at once. The pixel must match the reference
        // exactly, so each tween has to put back what it changed, even when interrupted midway.
        pulses.Active = false;
        _host.Step();
        Assert.Equal(atRest, Middle());

        _host.Show(new BlendEffectModeSwitcher(blend));
        Assert.True(Middle().Blue > atRest.Blue);
    }

    private SKColor Middle()
    {
        // The capture is disposed on return; the colour is a value and outlives it. The pixel is
        // the centre of the 1280 by 720 screen, where the coin is drawn.
        using var screen = _host.Capture();
        return screen.GetPixel(640, 360);
    }
}
