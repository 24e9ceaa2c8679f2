namespace Backgammon.Engine.Core;

/// <summary>App-wide messages by type. Subscribers run at once, in the order they subscribed.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Subscription[]> _subscriptions = [];

    /// <summary>Calls the handler for every signal of its type until the lifetime ends.</summary>
    public void Subscribe<T>(Lifetime lifetime, Action<T> handler)
    {
        var subscription = new Subscription(lifetime, handler);
        _subscriptions[typeof(T)] = [.. Of<T>(), subscription];
        lifetime.OnEnd(() => _subscriptions[typeof(T)] = Array.FindAll(Of<T>(), other => other != subscription));
    }

    public void Fire<T>(T signal)
    {
        foreach (var subscription in Of<T>())
        {
            if (!subscription.Lifetime.HasEnded)
                Guard.Raise((Action<T>)subscription.Handler, signal);
        }
    }

    private Subscription[] Of<T>() => _subscriptions.GetValueOrDefault(typeof(T), []);

    private sealed class Subscription(Lifetime lifetime, Delegate handler)
    {
        public Lifetime Lifetime => lifetime;

        public Delegate Handler => handler;
    }
}
