using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Scenes;

/// <summary>Binds services that live as long as one visit to a scene.</summary>
public sealed class SceneBindings(IServiceCollection services, string scene)
{
    public IServiceCollection Services => services;

    /// <summary>One instance per visit, under its own type and its interfaces, made when first asked for.</summary>
    public SceneBindings Bind<T>() where T : class
    {
        services.Bind<T>(ServiceLifetime.Scoped);
        return this;
    }

    /// <summary>As <see cref="Bind{T}"/>, but made when the scene loads. A node that the scene doesn't place is added on top of it.</summary>
    public SceneBindings Setup<T>() where T : class
    {
        services.AddSingleton(new EagerService(scene, typeof(T)));
        return Bind<T>();
    }
}
