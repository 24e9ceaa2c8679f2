using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Puts the whole game together, one feature's installer after another. The host has bound the platform before.</summary>
public static class AppInstaller
{
    public const string FirstScene = "Splash";

    public static IServiceCollection AddGame(this IServiceCollection services)
    {
        services.AddFoundation();
        services.AddShell();
        services.AddMatch();
        return services;
    }
}
