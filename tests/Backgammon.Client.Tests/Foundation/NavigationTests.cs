/*
 * Checks the navigator's way back through scenes and dialogs. Its scenes are BlankScenes, which
 * pass Escape on to the navigator's Back. The constructor goes through Loading to MainMenu, so
 * tests begin there, and counts requests to quit. The Open and Escape helpers also let time pass,
 * because scene changes and closing dialogs need frames to finish.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Dialogs;
using Backgammon.Client.Shell;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Foundation;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost _host = FoundationHost.Start(services =>
    {
        foreach (var name in new[] { "Loading", "MainMenu", "League", "Leaderboard", "Shop", "GamePlay" })
            services.AddScene<BlankScene>(name);
    });

    private readonly CustomSceneManager _navigator;
    private int _exitRequests;

    public NavigationTests()
    {
        _navigator = _host.Get<CustomSceneManager>();
        _navigator.ExitRequested += () => _exitRequests++;
        _host.Open("Loading");
        // The delay of 0.175 seconds ends within the 0.3 seconds waited, so MainMenu is open
        // before a test body runs.
        _navigator.OpenSceneWithDelay("MainMenu", 0.175f);
        _host.Wait(0.3);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The way back holds no scene twice. After Leaderboard, League, GamePlay and League again,
    /// Escape leads to Leaderboard and then MainMenu; GamePlay and the first League are gone.
    /// Opening Shop twice in a row adds one step only.
    /// </summary>
    [Theory]
    [InlineData("League Shop", "League MainMenu")]
    [InlineData("League GamePlay MainMenu", "")]
    [InlineData("Leaderboard League GamePlay League", "Leaderboard MainMenu")]
    [InlineData("Shop Shop", "MainMenu")]
    public void EscapeRetracesTheWayAndThenAsksToQuit(string opened, string wayBack)
    {
        foreach (var scene in opened.Split(' '))
            Open(scene);

        // Splitting an empty string would otherwise yield one empty scene name and an unwanted
        // Escape.
        foreach (var scene in wayBack.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Escape();
            Assert.Equal((scene, 0), (_host.SceneName, _exitRequests));
        }

        Escape();
        Assert.Equal(("MainMenu", 1), (_host.SceneName, _exitRequests));
    }

    [Fact]
    public void EscapeClosesTheNewestDialogOnlyAndThenStepsBack()
    {
        Open("Shop");
        var (first, second) = (new Note(), new Note());
        _navigator.OpenDialog(first);
        _navigator.OpenDialog(second);
        // Opening a dialog that is already on top must not stack it twice: after one Escape the
        // count is 1.
        _navigator.OpenDialog(second);

        Escape();
        Assert.Equal((true, false, 1), (first.IsOpen, second.IsOpen, _navigator.GetDialogStackCount()));
        _navigator.Back();
        _host.Wait(0.3);
        // Closing the last dialog uses up the back step, so the scene stays; only the next step
        // leaves Shop.
        Assert.Equal((false, "Shop"), (first.Active, _host.SceneName));

        _host.Click(_host.Show(new BackButtonView().Centered()));
        _host.Step(2);
        Assert.Equal("MainMenu", _host.SceneName);
    }

    [Fact]
    public void EscapeInADialogsFieldClosesTheDialogButInAScreensFieldOnlyLeavesTheField()
    {
        Open("Shop");
        var field = _host.Show(new TextField());
        field.Focus();
        Escape();
        // BlankScene would go back on Escape, so staying in Shop proves that the focused field
        // took the key first.
        Assert.Equal((false, "Shop"), (field.HasFocus, _host.SceneName));

        var (dialog, canceled) = (new InputFieldDialog(), 0);
        dialog.Canceled += () => canceled++;
        _navigator.OpenDialog(dialog);
        _host.Wait(0.3);
        Assert.True(dialog.InputField.HasFocus);
        Escape();
        Assert.Equal((0, false, 0), (canceled, dialog.IsOpen, _navigator.GetDialogStackCount()));
    }

    [Fact]
    public void AReopenedDialogIsNotHiddenWithTheOneAboveIt()
    {
        var (first, second) = (_host.Show(new Node().Hidden()), _host.Show(new Node().Hidden()));
        _navigator.OpenDialog(first);
        _navigator.Back();
        // Opened, closed and opened again, the first dialog must be on the stack once, below the
        // second, so that one step back hides the second alone.
        _navigator.OpenDialog(first);
        _navigator.OpenDialog(second);
        _navigator.Back();

        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Fact]
    public void AMainDialogLocksTheBackStepButNotOpeningAScene()
    {
        var dialog = new Note();
        _navigator.OpenMainDialog(dialog);
        Escape();
        _navigator.Back();
        Assert.True(dialog.IsOpen);

        // The lock stops going back, not forward. It outlasts the change of scene, and the main
        // dialog is not counted in the stack.
        Open("Shop");
        Escape();
        Assert.Equal(("Shop", 0), (_host.SceneName, _navigator.GetDialogStackCount()));

        // Flush lifts the lock and also forgets the way back, so Escape in Shop asks to quit
        // instead of returning to MainMenu.
        _navigator.Flush();
        Escape();
        Assert.Equal(("Shop", 1), (_host.SceneName, _exitRequests));
    }

    private void Open(string scene)
    {
        _navigator.OpenScene(scene);
        _host.Step();
    }

    private void Escape()
    {
        _host.Press(Key.Escape);
        _host.Wait(0.3);
    }

    private sealed class Note() : Dialog("Note")
    {
        protected override Node Build() => new();
    }
}
