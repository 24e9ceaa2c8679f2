using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Match.State.Assets;

/// <summary>Spaces vibrations out. Those asked for while some are waiting take the length of the first.</summary>
public sealed class VibrationSetting(IVibration motor, Lifetime lifetime)
{
    private const int GapMs = 200;

    private bool _isActive = true;
    private int _vibrateStack;

    public void SetVibrationState(bool state) => _isActive = state;

    public void Vibrate(long milliSecond)
    {
        if (_isActive && ++_vibrateStack == 1)
            PlayAll(milliSecond).Forget();
    }

    private async Task PlayAll(long milliSecond)
    {
        for (; _vibrateStack > 0; _vibrateStack--)
        {
            await lifetime.Delay(GapMs);
            motor.Vibrate(milliSecond);
        }
    }
}
