using System.Runtime.CompilerServices;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Testing.Platform;
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;

namespace Backgammon.Testing;

/// <summary>
/// Runs an app with no window, on a clock stepped by hand. The host used last is the current app on the test's thread, so a test
/// can make nodes and read static accessors directly. Disposing it fails the test if an exception was logged and not claimed.
/// </summary>
public partial class TestHost : IDisposable
{
    public static readonly DateTimeOffset StartTime = new(2026, 3, 21, 12, 0, 0, TimeSpan.Zero);

    /// <summary>One physics step long, so that whole tenths of a second fall on frames.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(20);

    private readonly GameApp _app;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _exceptions = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public TestHost(Action<IServiceCollection>? install = null, TestPlatform? platform = null, int seed = 1, DateTimeOffset? now = null)
    {
        Platform = platform ?? new TestPlatform();
        var services = Platform.Register(new ServiceCollection());
        install?.Invoke(services);
        _app = new GameApp(services, seed, now ?? StartTime);
        _app.Viewport.PixelSize = StartSize = Platform.Window.Size;
        _app.Log.Written += Record;
        Advance = RunFrame;
        App.Start();
    }

    public GameApp App
    {
        get
        {
            _ = _app.Enter();
            return _app;
        }
    }

    public TestPlatform Platform { get; }

    /// <summary>The window's size when the game started, which says where its screenshots go.</summary>
    public SKSizeI StartSize { get; }

    /// <summary>What a wait calls to let one frame pass. A world of several hosts sets it, to step them all together.</summary>
    public Action<TimeSpan> Advance { get; set; }

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Forgets what has been logged, for a long run whose memory is measured.</summary>
    public void ClearLog()
    {
        lock (_log)
            _log.Clear();
    }

    public Locale Locale
    {
        get => _app.Localizer.SelectedLocale;
        set => App.Localizer.SelectedLocale = value;
    }

    public string SceneName => _app.Scenes.ActiveName;

    public T Get<T>() where T : notnull => App.Get<T>();

    public void Open(string scene)
    {
        App.Scenes.Load(scene);
        Step();
    }

    /// <summary>Puts a node on the screen without a scene.</summary>
    public T Show<T>(T node) where T : Node
    {
        App.Root.Add(node);
        Step();
        return node;
    }

    /// <summary>The live nodes of a type, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => App.Root.Descendants().Where(node => node.IsLive).OfType<T>();

    public T Find<T>(Func<T, bool>? which = null) =>
        FindAll<T>().FirstOrDefault(which ?? (_ => true)) ?? throw Failure($"No such {typeof(T).Name} is showing.");

    /// <summary>Runs one frame of this app alone.</summary>
    public void RunFrame(TimeSpan elapsed)
    {
        _app.Viewport.PixelSize = Platform.Window.Size;
        _app.Frame(elapsed);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Advance(FrameTime);
        _ = App;
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds - 1e-6));

    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = App.Clock.RealTime + TimeSpan.FromSeconds(seconds);
        while (!condition())
        {
            if (_app.Clock.RealTime >= deadline)
                throw Failure($"Waited in vain for {what}.");
            Step();
        }
    }

    /// <summary>Steps until the game's work is done, and returns its result or throws its error.</summary>
    public T Complete<T>(Task<T> work)
    {
        Complete((Task)work);
        return work.Result;
    }

    /// <inheritdoc cref="Complete{T}"/>
    public void Complete(Task work)
    {
        WaitUntil(() => work.IsCompleted, seconds: 120);
        work.GetAwaiter().GetResult();
    }

    /// <summary>Claims the exceptions logged so far, for a test that expects some.</summary>
    public IReadOnlyList<LogEntry> TakeExceptions()
    {
        lock (_log)
        {
            LogEntry[] taken = [.. _exceptions];
            _exceptions.Clear();
            return taken;
        }
    }

    /// <summary>A failure that says where the app stood and what it logged last.</summary>
    public TestFailure Failure(string message) =>
        new($"{message} Scene: '{SceneName}'. Log:\n{string.Join('\n', Log.TakeLast(12).Select(entry => entry.Message))}");

    public void Dispose()
    {
        _app.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        if (TakeExceptions() is [var first, ..])
            throw new TestFailure($"The game logged an exception: {first.StackTrace}");
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Exception)
                _exceptions.Add(entry);
        }
    }
}
