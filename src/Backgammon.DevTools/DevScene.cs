using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.DevTools;

/// <summary>A development scene. <c>Install</c> runs after the game's own installers and binds a scene called <c>Name</c>.</summary>
public sealed record DevScene(string Name, string Description, Action<IServiceCollection> Install);
