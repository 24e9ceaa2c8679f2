using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.TopBar;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Gives every menu scene a top bar, a coin effect and a till of its own.</summary>
public static class ShellInstaller
{
    public static IServiceCollection AddShell(this IServiceCollection services) => services
        .AddScoped<MenuNavigation>()
        .AddScoped<TopMenuController>()
        .AddScoped<CoinParticle>()
        .AddScoped<CoinPurchase>();
}
