using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Navigation;

/// <summary>Opens scenes and dialogs, remembers the way back, and takes the back step: top dialog, else last scene, else exit.</summary>
public sealed class CustomSceneManager(IWindow window) : PersistentSingleton<CustomSceneManager>
{
    public const string OpenTrigger = "open";
    public const string CloseTrigger = "close";

    private readonly Stack<string> _sceneStack = new();
    private readonly List<Node> _dialogStack = [];
    private Node? _lastGetDialog;
    private bool _isBackLocked;

    /// <summary>The back step found nothing to go back to. The main menu answers by asking whether to quit.</summary>
    public event Action? ExitRequested;

    /// <summary>The shop was opened while it was showing. It answers by switching to its coin tab.</summary>
    public event Action? ShopReopened;

    /// <summary>The tab that the shop is to open on: 0 for coins, 1 for the other.</summary>
    public int ShopSceneSelectedTab { get; set; }

    public bool IsShowingMainDialog { get; private set; }

    public static bool AnimatorHasParameter(string paramName, Animator animator) => animator.HasTrigger(paramName);

    public int GetDialogStackCount() => _dialogStack.Count;

    public string GetActiveScene() => App.Scenes.ActiveName;

    /// <summary>Closes the open dialogs, newest first, and loads the scene. The main menu is the root: nothing lies behind it.</summary>
    public void OpenScene(string sceneName)
    {
        var started = App.Clock.RealTime;
        while (_dialogStack.Count > 0)
            CloseTopDialog();

        if (GetActiveScene() == sceneName)
        {
            if (sceneName == Statics.SceneNames.Shop)
                ShopReopened?.Invoke();
            return;
        }

        RememberActiveScene();
        if (sceneName == Statics.SceneNames.MainMenu)
            _sceneStack.Clear();
        App.Scenes.Load(sceneName);
        Log.Info(FormattableString.Invariant($"Loaded Scene Name:{sceneName}-Loading Time :{(App.Clock.RealTime - started).TotalSeconds}"));
    }

    public void OpenSceneAsync(string sceneName)
    {
        if (GetActiveScene() == sceneName)
            return;

        RememberActiveScene();
        App.Scenes.LoadAsync(sceneName);
    }

    public void OpenSceneWithDelay(string sceneName, float delay)
    {
        if (GetActiveScene() != sceneName)
            OpenAfter(sceneName, delay).Forget();
    }

    /// <summary>Opens the node as the top dialog. A modal that closes by itself leaves the stack with no back step.</summary>
    public void OpenDialog(Node dialog)
    {
        if (dialog is Modal { IsOpen: false } or { Active: false })
            Push(dialog);
    }

    /// <summary>Opens a dialog and locks the back step until <see cref="Flush"/>.</summary>
    public void OpenMainDialog(Node dialog)
    {
        if (IsShowingMainDialog)
            return;

        IsShowingMainDialog = _isBackLocked = true;
        (dialog as Modal)?.IsDismissible = false;
        Push(dialog);
    }

    public void Back()
    {
        if (_isBackLocked)
            return;

        if (_dialogStack.Count > 0)
        {
            CloseTopDialog();
            return;
        }

        while (_sceneStack.TryPop(out var previous))
        {
            if (previous == GetActiveScene())
                continue;

            App.Scenes.LoadAsync(previous);
            return;
        }

        ExitRequested?.Invoke();
    }

    public void PopScene() => _sceneStack.TryPop(out _);

    /// <summary>Forgets the way back and lifts the back lock. Open dialogs stay as they are.</summary>
    public void Flush()
    {
        _isBackLocked = false;
        _sceneStack.Clear();
        _dialogStack.Clear();
    }

    /// <summary>Plays the closing animation of the dialog that was closed last, and then hides it.</summary>
    public async Task WaitForExitAnimation()
    {
        if (_lastGetDialog is not { IsDestroyed: false } dialog)
            return;

        dialog.Animator?.SetTrigger(CloseTrigger);
        await Lifetime.Wait(dialog.Animator?.CurrentLength ?? 0);
        if (_lastGetDialog == dialog)
            HideLastDialog();
    }

    protected override void OnEnable() => window.KeepAwake = true;

    private async Task OpenAfter(string sceneName, float delay)
    {
        await Lifetime.Wait(delay);
        RememberActiveScene();
        App.Scenes.Load(sceneName);
    }

    private void RememberActiveScene()
    {
        if (GetActiveScene() is not ("" or Statics.SceneNames.GamePlay or Statics.SceneNames.Loading))
            _sceneStack.Push(GetActiveScene());
    }

    private void Push(Node dialog)
    {
        if (_lastGetDialog == dialog)
            _lastGetDialog = null;
        _dialogStack.Add(dialog);
        if (dialog is Modal modal)
        {
            var open = modal.Lifetime.Child();
            open.Listen(handler => modal.Closed += handler, handler => modal.Closed -= handler, open.End);
            open.OnEnd(() => _dialogStack.Remove(modal));
            modal.Open();
        }
        else
        {
            dialog.Active = true;
        }

        dialog.Animator?.SetTrigger(OpenTrigger);
    }

    private void CloseTopDialog()
    {
        // The dialog before may still be in the middle of closing itself.
        HideLastDialog();
        IsShowingMainDialog = false;
        var dialog = _lastGetDialog = _dialogStack[^1];
        _dialogStack.RemoveAt(_dialogStack.Count - 1);
        if (dialog.IsDestroyed)
            return;

        if (dialog is IDisposable selfClosing)
            selfClosing.Dispose();
        else if (dialog is Modal modal)
            modal.Close();
        else
            dialog.Active = false;
    }

    private void HideLastDialog()
    {
        var dialog = _lastGetDialog;
        _lastGetDialog = null;
        if (dialog is not Modal)
            dialog?.Active = false;
    }
}
