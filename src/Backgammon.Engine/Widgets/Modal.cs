using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Engine.Widgets;

/// <summary>Something that opens over its parent, dims it and keeps the pointer and the back key from it. It starts closed.</summary>
public abstract class Modal : View
{
    public const int Layer = 1000;
    private const float CloseSeconds = 0.14f;
    private const float Dimming = 0.55f;

    private readonly Node _window = new();
    private Tween? _transition;
    private float _presence;
    private bool _isClosing;
    private bool _isSingleUse;

    protected Modal() => (Active, SortOrder) = (false, Layer);

    /// <summary>Raised as it begins to close, for whatever reason.</summary>
    public event Action? Closed;

    public bool IsOpen => Active && !_isClosing && !IsDestroyed;

    /// <summary>Whether the back key or a click outside it calls <see cref="Dismiss"/>.</summary>
    public bool IsDismissible { get; set; } = true;

    /// <summary>Whether a click on the dimmed screen around it counts as backing out, as the back key does.</summary>
    public bool IsDismissedFromOutside { get; set; } = true;

    protected virtual float OpenSeconds => 0.26f;

    protected virtual float StartScale => 0.86f;

    /// <summary>Opens it above its siblings or, if it has no parent, over the scene. It can be opened again after closing.</summary>
    public void Open()
    {
        (Parent ?? App.Scenes.Active ?? App.Root).Add(this);
        if (Active && _isClosing)
            Enter();
        Active = true;
    }

    /// <summary>Opens it for one use: closing destroys it.</summary>
    public void Show()
    {
        _isSingleUse = true;
        Open();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        (_isClosing, PassThrough) = (true, true);
        if (App.Input.Focused?.SelfAndAncestors().Contains(this) == true)
            App.Input.Focus(null);
        Transition(0, CloseSeconds).SetEase(Ease.InQuad).OnComplete(_isSingleUse ? Destroy : () => Active = false);
        Guard.Raise(Closed);
    }

    /// <summary>The player backed out.</summary>
    protected virtual void Dismiss() => Close();

    /// <summary>Puts the window's frame around what <see cref="View.Build"/> made.</summary>
    protected virtual Node Frame(Node content) => content;

    protected override bool OnBackKey()
    {
        if (!IsOpen)
            return false;
        if (IsDismissible)
            Dismiss();
        return true;
    }

    private protected override void Compose()
    {
        _window.Add(Frame(Build()).With(frame => frame.TakesPointer = true));
        Insert(0, new Shade(this) { TakesPointer = true });
        Insert(1, _window.Centered());
    }

    private void Enter()
    {
        (_isClosing, PassThrough) = (false, false);
        App.Input.Focus(null);
        Present(0);
        Transition(1, OpenSeconds).SetEase(Ease.OutBack);
    }

    private Tween Transition(float to, float seconds)
    {
        _transition?.Kill();
        return _transition = this.Animate(() => _presence, Present, to, seconds).InRealTime();
    }

    private void Present(float presence)
    {
        _presence = presence;
        _window.Alpha = Math.Min(1, presence);
        _window.Scale = new Vector2(float.Lerp(StartScale, 1, presence));
    }

    // The entrance starts here, so that a dialog may override its own hooks without calling the base.
    private sealed class Shade(Modal modal) : Node
    {
        protected override void OnEnable() => modal.Enter();

        protected internal override void OnClick(PointerEvent pointer)
        {
            // The second half of a double click on the button that opened it must not close it.
            if (modal._transition is not { IsPlaying: true } && modal.IsDismissedFromOutside)
                modal.OnBackKey();
        }

        protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, SKColors.Black.Fade(Dimming * modal._window.Alpha));
    }
}
