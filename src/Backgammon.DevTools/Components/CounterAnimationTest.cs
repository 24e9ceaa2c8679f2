using Backgammon.Client.Look;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.DevTools.Components;

/// <summary>Space counts the coins up from <see cref="Source"/> to <see cref="Target"/> with the coin sound; D stops at the target.</summary>
public sealed class CounterAnimationTest : Node
{
    private const int LargeCount = 1000;
    private const float ShortRun = 1.5f;
    private const float LongRun = 2.5f;

    private readonly GameSounds _soundEffects;
    private readonly AudioSource _goldSource;
    private Lifetime? _cancelToken;

    public CounterAnimationTest(GameSounds soundEffects)
    {
        _soundEffects = soundEffects;
        _goldSource = App.Audio.CreateSource(lifetime: Lifetime.Token);
        GoldParent = new Row(Theme.SmallGap) { new CoinAmount(() => Shown, 28) };
        Add(GoldParent);
    }

    public Node GoldParent { get; }

    public int CountFPS { get; init; } = 30;

    public int Source { get; set; }

    public int Target { get; set; } = 2500;

    public int Shown { get; private set; }

    public bool IsSounding => _goldSource.IsPlaying;

    public int IntervalMs => 1000 / CountFPS;

    /// <summary>The seconds a count takes: longer above a thousand coins.</summary>
    public static float RunTime(int source, int target) => target - source <= LargeCount ? ShortRun : LongRun;

    public int StepOf(int source, int target) => (int)Math.Ceiling((target - source) / (RunTime(source, target) * CountFPS));

    protected override bool OnKey(KeyEvent key)
    {
        if (key is { Key: Key.Space, IsRepeat: false })
            Count(Lifetime.Restart(ref _cancelToken), Source, Target).Forget();
        else if (key is { Key: Key.D, IsRepeat: false })
            _cancelToken?.End();
        return false;
    }

    private async Task Count(Lifetime run, int source, int target)
    {
        _soundEffects.Play(SoundEffects.CoinAdd, _goldSource);
        var step = StepOf(source, target);
        Shown = source;
        try
        {
            while (Shown < target)
            {
                Shown = Math.Min(Shown + step, target);
                await run.Delay(IntervalMs);
            }
        }
        catch (OperationCanceledException) when (run.HasEnded && !Lifetime.HasEnded)
        {
            (GoldParent.Alpha, GoldParent.Scale) = (1, System.Numerics.Vector2.One);
        }

        Shown = target;
        _goldSource.Stop();
    }
}
