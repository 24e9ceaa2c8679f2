using System.Collections;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Scenes;

/// <summary>The vocabulary of installers. A later binding of a type wins, which is how tests and tools swap one.</summary>
public static class Bindings
{
    private static readonly Type[] Plumbing = [typeof(IDisposable), typeof(IEnumerable)];

    /// <summary>One instance for the app, under its own type and its interfaces, made when first asked for.</summary>
    public static IServiceCollection Bind<T>(this IServiceCollection services) where T : class =>
        services.Bind<T>(ServiceLifetime.Singleton);

    /// <summary>As <see cref="Bind{T}(IServiceCollection)"/>, but made at start-up. A node is added to the root and outlives scenes.</summary>
    public static IServiceCollection Setup<T>(this IServiceCollection services) where T : class =>
        services.Bind<T>().AddSingleton(new EagerService(null, typeof(T)));

    public static SceneBindings AddScene<T>(this IServiceCollection services, string name) where T : Scene
    {
        services.Bind<T>(ServiceLifetime.Scoped).AddKeyedScoped<Scene>(name, (scope, _) => scope.GetRequiredService<T>());
        return services.ForScene(name);
    }

    public static SceneBindings ForScene(this IServiceCollection services, string name) => new(services, name);

    internal static IServiceCollection Bind<T>(this IServiceCollection services, ServiceLifetime lifetime) where T : class
    {
        if (services.Any(bound => !bound.IsKeyedService && bound.ServiceType == typeof(T) && bound.Lifetime == lifetime))
            return services;
        services.Add(new ServiceDescriptor(typeof(T), typeof(T), lifetime));
        foreach (var role in typeof(T).GetInterfaces().Except(Plumbing))
            services.Add(new ServiceDescriptor(role, provider => provider.GetRequiredService<T>(), lifetime));
        return services;
    }
}
