using System.Numerics;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Match.Board;

/// <summary>Fills the window, and keeps the board as large as the HUD's room allows at every size of it.</summary>
// It fits the board to the HUD's free room rather than to a fixed box: the desktop window takes any shape.
public sealed class CameraView : Node, ICameraView
{
    private const string ShakeTrigger = "shake";
    private const int ShakeWaitMs = 200;
    private const float JoltSeconds = 0.35f;
    private const float FitSeconds = 0.5f;

    // The shake settings measure in lengths of this size.
    private const float ShakeUnit = 80;

    private readonly IBoardSpawner _boardSpawner;
    private readonly CameraShakeSettings _shakeSettings;
    private readonly GameSounds _sounds;
    private readonly List<Glide> _glides = [];
    private bool _portrait;

    public CameraView(IBoardSpawner boardSpawner, CameraShakeSettings shakeSettings, GameSounds sounds)
    {
        (_boardSpawner, _shakeSettings, _sounds) = (boardSpawner, shakeSettings, sounds);
        Animator = new Animator(this).On(ShakeTrigger, JoltSeconds, progress => Position = Jolt(progress));
        Add(MainCamera);
    }

    public event Action? OnZoomCompleted;

    public Camera MainCamera { get; } = new();

    public void SetupCamera(bool portrait)
    {
        if (_boardSpawner.GetBoardView() is null)
            return;
        SetLayout(ref _portrait, portrait);
        DoZoom();
    }

    public async Task PlayShakeAnimation()
    {
        await Lifetime.Delay(ShakeWaitMs);
        Animator?.SetTrigger(ShakeTrigger);
        _sounds.Play(SoundEffects.Shake);
        await Lifetime.Delay(ShakeWaitMs);
    }

    public async Task ShakeCamera()
    {
        await Lifetime.Delay(ShakeWaitMs);
        var (turn, move) = (_shakeSettings.GetShakeRotParams(), _shakeSettings.GetShakePosParams());
        MainCamera.KillTweens(complete: true);
        _ = MainCamera.ShakeRotation(turn.Strength.Z, turn.Duration, turn.Vibrato, turn.Randomness);
        await MainCamera.ShakePosition(move.Strength.AsVector2() * ShakeUnit, move.Duration, move.Vibrato, move.Randomness);
    }

    protected override void OnEnable() => new CameraPresenter(this, _boardSpawner).Enable(App.Signals, WhileEnabled);

    protected override void ArrangeContent(SKRect area)
    {
        if (_boardSpawner.GetBoardView()?.GetBoardBounds(_portrait) is { } board)
        {
            var room = HudRoom.BoardArea(Size, _portrait);
            var scale = Math.Min(room.Width / board.Width, room.Height / board.Height);
            var (size, center) = (Size.Y / scale / 2, new Vector2(board.MidX, board.MidY) - (new Vector2(room.MidX, room.MidY) - Size / 2) / scale);
            // Fits that overlap all aim at the latest target; the one begun last is the one that shows.
            if (_glides.LastOrDefault() is { } glide)
                (size, center) = (float.Lerp(glide.FromSize, size, glide.Progress), Vector2.Lerp(glide.FromCenter, center, glide.Progress));
            (MainCamera.OrthographicSize, MainCamera.Center) = (size, center);
        }

        base.ArrangeContent(area);
    }

    private static Vector2 Jolt(float progress) =>
        new Vector2(4 * MathF.Sin(3 * MathF.Tau * progress), 7 * MathF.Sin(4 * MathF.Tau * progress)) * (1 - progress);

    private void DoZoom()
    {
        var glide = new Glide(MainCamera.OrthographicSize, MainCamera.Center);
        _glides.Add(glide);
        InvalidateLayout();
        this.Animate(FitSeconds, progress => SetLayout(ref glide.Progress, progress)).SetEase(Ease.Linear).OnComplete(() =>
        {
            _glides.Remove(glide);
            InvalidateLayout();
            App.UpdateLayout();
            Guard.Raise(OnZoomCompleted);
        });
    }

    /// <summary>One fit: where the camera stood when it began, and how far it has come.</summary>
    private sealed class Glide(float fromSize, Vector2 fromCenter)
    {
        public float FromSize { get; } = fromSize;
        public Vector2 FromCenter { get; } = fromCenter;
        public float Progress;
    }
}
