using Backgammon.Engine.Animation;
using Backgammon.Engine.Audio;
using Backgammon.Engine.Input;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Timing;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Core;

/// <summary>One running game: its container, clock, scene tree and frame loop. A host feeds it time and input and lets it draw.</summary>
public sealed partial class GameApp : IDisposable
{
    private static readonly AsyncLocal<GameApp?> Ambient = new();

    private readonly ServiceProvider _container;
    private readonly Dictionary<Type, object> _locals = [];
    private bool _disposed;

    public GameApp(IServiceCollection services, int seed, DateTimeOffset startTime)
    {
        Random = new Random(seed);
        Clock = new Clock(startTime);
        using var entered = Enter();
        Root = new RootNode();
        Input = new InputRouter(this);
        Scenes = new SceneLoader(this);
        Localizer.SelectedLocaleChanged += FollowLocale;
        FollowLocale(Localizer.SelectedLocale);

        services.AddSingleton(this).AddSingleton(Clock).AddSingleton(Random).AddSingleton(Signals)
            .AddSingleton(Scenes).AddSingleton(Input).AddSingleton(Viewport).AddSingleton(MainThread).AddSingleton(Log)
            .AddSingleton(Localizer)
            .AddSingleton<AudioSystem>()
            .AddScoped(_ => new Lifetime(this))
            .AddTransient(typeof(Lazy<>), typeof(LazyService<>));
        _container = services.BuildServiceProvider();
        Lifetime = _container.GetRequiredService<Lifetime>();
        Audio = _container.GetRequiredService<AudioSystem>();
    }

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>The app whose loop is running. Everything that is "one per process" hangs off it.</summary>
    public static GameApp Current => Ambient.Value ?? throw new InvalidOperationException("No app is running here.");

    public static GameApp? CurrentOrNull => Ambient.Value;

    public Clock Clock { get; }

    public Random Random { get; }

    public AppLog Log { get; } = new();

    public SignalBus Signals { get; } = new();

    public MainThread MainThread { get; } = new();

    public Viewport Viewport { get; } = new();

    public Localizer Localizer { get; } = new();

    public InputRouter Input { get; }

    public AudioSystem Audio { get; }

    public SceneLoader Scenes { get; }

    /// <summary>Holds the active scene at the back and, above it by sort order, the nodes that outlive scenes.</summary>
    public Node Root { get; }

    /// <summary>Ends when the app quits.</summary>
    public Lifetime Lifetime { get; }

    /// <summary>The active scene's scope, or the app's container while there is no scene.</summary>
    public IServiceProvider Services => Scenes.Scope ?? _container;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal IServiceProvider Container => _container;

    internal TweenRunner Tweens { get; } = new();

    public T Get<T>() where T : notnull => Services.GetRequiredService<T>();

    /// <summary>A new <typeparamref name="T"/>; constructor parameters not among the arguments are injected.</summary>
    public T Create<T>(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(Services, arguments);

    /// <summary>This app's one <typeparamref name="T"/>: where the state behind a static accessor lives.</summary>
    public T Local<T>() where T : class, new()
    {
        lock (_locals)
        {
            if (!_locals.TryGetValue(typeof(T), out var local))
                _locals[typeof(T)] = local = new T();
            return (T)local;
        }
    }

    /// <summary>Makes this the current app, and its loop the place where awaits resume, until the result is disposed.</summary>
    public IDisposable Enter()
    {
        var (app, context) = (Ambient.Value, SynchronizationContext.Current);
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        return new Undo(() =>
        {
            Ambient.Value = app;
            SynchronizationContext.SetSynchronizationContext(context);
        });
    }

    /// <summary>Creates the app-wide services, in the order they were set up, and asks for the first scene.</summary>
    public void Start(string? firstScene = null)
    {
        using var entered = Enter();
        EagerService.CreateAll(_container, scene: null, Root);
        if (firstScene is not null)
            Scenes.Load(firstScene);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        using var entered = Enter();
        Guard.Raise(FocusChanged, focused);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        using var entered = Enter();
        Guard.Raise(PauseChanged, paused);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        using var entered = Enter();
        Guard.Raise(Quitting);
        Scenes.Unload();
        Root.Destroy();
        Lifetime.End();
        Guard.Run(_container.Dispose);
    }

    private void FollowLocale(Locale locale)
    {
        Root.Direction = locale.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Root.InvalidateSubtree();
    }
}
