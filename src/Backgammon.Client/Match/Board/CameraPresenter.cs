using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Board;

/// <summary>Fits the camera to a new board or orientation, and shakes it at a hit or a double.</summary>
public sealed class CameraPresenter(ICameraView view, IBoardSpawner boardSpawner)
{
    public void Enable(SignalBus signals, Lifetime lifetime)
    {
        lifetime.Listen(h => boardSpawner.OnBoardSpawned += h, h => boardSpawner.OnBoardSpawned -= h, () => view.SetupCamera(portrait: false));
        signals.Subscribe<ScreenSettings>(lifetime, _ => view.SetupCamera(ScreenManager.IsScreenOrientationPortrait));
        signals.Subscribe<PieceRemoved>(lifetime, _ => view.PlayShakeAnimation().Forget());
        signals.Subscribe<RolledDoubleDice>(lifetime, signal =>
        {
            if (signal.IsLocalPlayerDice)
                view.PlayShakeAnimation().Forget();
        });
    }
}
