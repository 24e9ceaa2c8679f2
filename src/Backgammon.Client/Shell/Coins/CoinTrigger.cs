using Backgammon.Client.Foundation.Audio;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Shell.Coins;

/// <summary>Receives the flying coins. The counter and the sound react at most once in three seconds.</summary>
internal sealed class CoinTrigger(CoinCounter counter, Clock clock)
{
    private static readonly TimeSpan TimerThreshold = TimeSpan.FromSeconds(3);

    private TimeSpan _quietUntil;

    public void OnCoinLanded(ParticleAmount amount)
    {
        counter.Bump();
        if (clock.Time < _quietUntil)
            return;

        _quietUntil = clock.Time + TimerThreshold;
        counter.Release();
        if (amount == ParticleAmount.Low)
            BaseSoundManager.Instance?.PlayCoinLowSound();
        else
            BaseSoundManager.Instance?.PlayCoinMassSound();
    }

    /// <summary>Shows a total whose coins all landed in the quiet time, once that is over.</summary>
    // Without it a second fly within the quiet time would leave the counter on the older total.
    public void CatchUp(bool isFlying)
    {
        if (!isFlying && clock.Time >= _quietUntil)
            counter.Release();
    }
}
