using Backgammon.Engine.Core;

namespace Backgammon.Client.Network.Screens;

/// <summary>The screens that want the server's answers just now, found by the roles (interfaces) that they play.</summary>
/// <example><c>protected override void Awake() => screens.Register(this, Lifetime);</c></example>
public sealed class OpenScreens
{
    private readonly List<object> _open = [];

    /// <summary>Lists the screen, in every role that it implements, until the lifetime ends.</summary>
    public void Register(object screen, Lifetime lifetime)
    {
        _open.Add(screen);
        lifetime.OnEnd(() => _open.Remove(screen));
    }

    /// <summary>The screen in this role that opened last, or null.</summary>
    public TRole? Find<TRole>() where TRole : class => _open.OfType<TRole>().LastOrDefault();

    public IReadOnlyList<TRole> All<TRole>() where TRole : class => [.. _open.OfType<TRole>()];
}
