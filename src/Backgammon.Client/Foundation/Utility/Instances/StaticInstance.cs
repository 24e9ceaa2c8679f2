using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>A node that a static accessor reaches. The one that woke last wins, and each running app has its own.</summary>
public abstract class StaticInstance<T> : Node where T : StaticInstance<T>
{
    /// <summary>Null before one has woken and after it is destroyed.</summary>
    public static T? Instance => GameApp.CurrentOrNull?.Local<Slot>().Node is { IsDestroyed: false } node ? node : null;

    public static T? GetInstance() => Instance;

    protected override void Awake() => App.Local<Slot>().Node = (T)this;

    private sealed class Slot
    {
        public T? Node { get; set; }
    }
}
