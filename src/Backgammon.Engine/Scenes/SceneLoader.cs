using Backgammon.Engine.Core;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Scenes;

/// <summary>Replaces the active scene. The swap happens between frames, so the code that asked for it runs to its end.</summary>
public sealed class SceneLoader(GameApp app)
{
    private readonly Queue<SceneLoad> _pending = new();
    private IServiceScope? _scope;

    /// <summary>Raised with the scene's name once its nodes have woken, before they start.</summary>
    public event Action<string>? Loaded;

    public Scene? Active { get; private set; }

    public string ActiveName { get; private set; } = "";

    public bool IsLoading => _pending.Count > 0;

    internal IServiceProvider? Scope => _scope?.ServiceProvider;

    /// <summary>Opens the scene at the start of the next frame, in place of any load still under way.</summary>
    public void Load(string name)
    {
        RequireKnown(name);
        while (_pending.TryDequeue(out var overtaken))
            overtaken.Progress = 1;
        _pending.Enqueue(new SceneLoad(name) { Progress = SceneLoad.ReadyProgress });
    }

    /// <summary>Opens the scene after the loads already under way, once its activation is allowed.</summary>
    public SceneLoad LoadAsync(string name)
    {
        RequireKnown(name);
        var load = new SceneLoad(name);
        _pending.Enqueue(load);
        return load;
    }

    internal void Step()
    {
        if (!_pending.TryPeek(out var load))
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (load.AllowActivation)
        {
            _pending.Dequeue().Progress = 1;
            Guard.Run(() => Activate(load.Name));
        }
    }

    internal void Unload()
    {
        Active?.Destroy();
        Active = null;
        if (_scope is null)
            return;
        _scope.ServiceProvider.GetRequiredService<Lifetime>().End();
        Guard.Run(_scope.Dispose);
        _scope = null;
    }

    private void Activate(string name)
    {
        Unload();
        ActiveName = name;
        _scope = app.Container.CreateScope();
        var loose = EagerService.CreateAll(_scope.ServiceProvider, name, parent: null);
        Active = _scope.ServiceProvider.GetRequiredKeyedService<Scene>(name);
        Active.SortOrder = int.MinValue;
        app.Root.Insert(0, Active);
        Active.AddRange(loose.Where(node => node.Parent is null));
        Guard.Raise(Loaded, name);
    }

    private void RequireKnown(string name)
    {
        if (!app.Container.GetRequiredService<IServiceProviderIsKeyedService>().IsKeyedService(typeof(Scene), name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
    }
}
