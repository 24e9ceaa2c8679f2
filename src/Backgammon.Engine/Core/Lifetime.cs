using Backgammon.Engine.Timing;

namespace Backgammon.Engine.Core;

/// <summary>
/// The span of a node, a scene, the app or one job. Its waits are cancelled and its clean-ups run when it ends.
/// A scene's service is injected with the scene's lifetime, an app-wide service with the app's.
/// </summary>
public sealed class Lifetime(GameApp app)
{
    private readonly CancellationTokenSource _end = new();

    public CancellationToken Token => _end.Token;

    public bool HasEnded => _end.IsCancellationRequested;

    /// <summary>A shorter span that can be ended on its own, and ends with this one at the latest.</summary>
    public Lifetime Child()
    {
        var child = new Lifetime(app);
        var link = Token.Register(child.End);
        child.OnEnd(() => link.Unregister());
        return child;
    }

    /// <summary>Ends the job that the field holds, if any, and starts its successor there.</summary>
    public Lifetime Restart(ref Lifetime? job)
    {
        job?.End();
        return job = Child();
    }

    /// <summary>Clean-ups run newest first; at once if the lifetime is over.</summary>
    public void OnEnd(Action cleanUp) => Token.Register(() => Guard.Run(cleanUp));

    public T Own<T>(T resource) where T : IDisposable
    {
        OnEnd(resource.Dispose);
        return resource;
    }

    /// <summary>Keeps a handler on an event for this lifetime: <c>Listen(h => hub.Rolled += h, h => hub.Rolled -= h, OnRolled)</c>.</summary>
    public void Listen(Action<Action> add, Action<Action> remove, Action handler) => Listen<Action>(add, remove, handler);

    /// <inheritdoc cref="Listen(Action{Action}, Action{Action}, Action)"/>
    public void Listen<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler) where THandler : Delegate
    {
        add(handler);
        OnEnd(() => remove(handler));
    }

    /// <summary>Waits in game time, which the time scale slows or stops. Every wait lasts at least until the next frame.</summary>
    public Task Delay(int milliseconds) => app.Clock.Delay(TimeSpan.FromMilliseconds(milliseconds), Token);

    /// <inheritdoc cref="Delay"/>
    public Task Wait(double seconds) => app.Clock.Delay(TimeSpan.FromSeconds(seconds), Token);

    /// <summary>Waits regardless of the time scale.</summary>
    public Task DelayRealtime(int milliseconds) => app.Clock.DelayRealtime(TimeSpan.FromMilliseconds(milliseconds), Token);

    public Task NextFrame() => Delay(0);

    public Task NextPhysicsStep() => app.Clock.Next(WaitPhase.PhysicsStep, Token);

    /// <summary>Resumes after this frame's layout.</summary>
    public Task EndOfFrame() => app.Clock.Next(WaitPhase.EndOfFrame, Token);

    /// <summary>Returns at once if the condition holds, and otherwise tests it every frame.</summary>
    public Task Until(Func<bool> condition) => app.Clock.Until(condition, Token);

    /// <summary>Awaits work that knows nothing of this lifetime, such as a request, and is cancelled if the lifetime ends first.</summary>
    public async Task<T> Await<T>(Task<T> work)
    {
        var result = await work.WaitAsync(Token);
        Token.ThrowIfCancellationRequested();
        return result;
    }

    public void End() => _end.Cancel();
}
