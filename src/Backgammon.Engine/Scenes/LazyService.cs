using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Engine.Scenes;

/// <summary>What the container injects for a <see cref="Lazy{T}"/>, so that two services can refer to each other.</summary>
internal sealed class LazyService<T>(IServiceProvider services) : Lazy<T>(services.GetRequiredService<T>) where T : notnull;
