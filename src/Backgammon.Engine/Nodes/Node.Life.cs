using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;

namespace Backgammon.Engine.Nodes;

public partial class Node
{
    private Lifetime? _lifetime;
    private Lifetime? _whileEnabled;
    private bool _awake;
    private bool _waking;
    private bool _enabled;
    private bool _started;

    /// <summary>An inactive node and all below it take no room, no input and no frames.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            RepaintWhereDrawn();
            field = value;
            Parent?.MarkLayoutStale();
            RefreshLiveness();
            Invalidate();
        }
    } = true;

    /// <summary>Drives <see cref="Active"/>: asked every frame while the parent is live.</summary>
    public Func<bool>? VisibleWhen { get; set; }

    /// <summary>Whether this node and all above it are active and in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Named animations, for nodes that have some.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Ends when the node is destroyed.</summary>
    public Lifetime Lifetime => Span(ref _lifetime, alive: !IsDestroyed);

    /// <summary>Ends when the node is next disabled; already over while it is not live.</summary>
    public Lifetime WhileEnabled => Span(ref _whileEnabled, alive: IsLive);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        _lifetime?.End();
        if (_awake)
            Run(NodeHook.Destroy);
        DestroyChildren();
        Unlink();
    }

    /// <summary>Once, when the node first goes live, before its children do.</summary>
    protected virtual void Awake() { }

    /// <summary>Whenever the node goes live, after its children have.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the node's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a node that has woken.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void Compose() { }

    internal void Run(NodeHook hook)
    {
        try
        {
            switch (hook)
            {
                case NodeHook.Awake: Compose(); Awake(); break;
                case NodeHook.Enable: OnEnable(); break;
                case NodeHook.Start when !_started: _started = true; Start(); break;
                case NodeHook.PhysicsStep: PhysicsStep(); break;
                case NodeHook.Update: Update(); break;
                case NodeHook.LateUpdate: LateUpdate(); break;
                case NodeHook.Disable: OnDisable(); break;
                case NodeHook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }
    }

    internal void CollectLive(List<Node> live)
    {
        live.Add(this);
        foreach (var child in Children.Items)
        {
            child.ApplyVisibleWhen();
            if (child.IsLive)
                child.CollectLive(live);
        }
    }

    private protected void RefreshLiveness()
    {
        var reachable = !IsDestroyed && (Parent is { IsLive: true, _waking: false } || this is RootNode);
        if (reachable && !IsLive)
            ApplyVisibleWhen();
        if (IsLive == (reachable && Active))
            return;
        IsLive = !IsLive;
        if (IsLive)
            GoLive();
        else
            GoDark();
    }

    // A hook may switch the node off again, so each step looks at the state anew.
    private void GoLive()
    {
        _whileEnabled = null;
        if (!_awake)
        {
            _awake = _waking = true;
            Run(NodeHook.Awake);
            _waking = false;
        }

        RefreshChildren();
        if (!IsLive || _enabled)
            return;
        _enabled = true;
        Run(NodeHook.Enable);
    }

    private void GoDark()
    {
        _whileEnabled?.End();
        App.Input.Forget(this);
        if (_enabled)
        {
            _enabled = false;
            Run(NodeHook.Disable);
        }

        RefreshChildren();
    }

    private void RefreshChildren()
    {
        foreach (var child in Children.Items)
            child.RefreshLiveness();
    }

    private void ApplyVisibleWhen()
    {
        try
        {
            Active = VisibleWhen?.Invoke() ?? Active;
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
        }
    }

    private Lifetime Span(ref Lifetime? span, bool alive)
    {
        span ??= new Lifetime(App);
        if (!alive)
            span.End();
        return span;
    }
}
