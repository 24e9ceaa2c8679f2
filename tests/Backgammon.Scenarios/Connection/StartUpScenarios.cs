using Backgammon.Client.Foundation.Settings;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Connection;

public sealed class StartUpScenarios
{
    [Fact]
    public void PlayersKeepTheirAccountsFromOneStartToTheNext()
    {
        using var world = new World();
        var sara = world.SignUp("Sara", Language.Persian, coins: 1234);
        var tom = world.SignUp("Tom");
        var id = sara.Id;

        sara = world.Restart(sara);
        sara.WaitForScene(Statics.SceneNames.MainMenu);

        Assert.Equal((id, "Sara", 1234, "fa-IR"), (sara.Id, sara.Profile.Name, sara.Profile.Coin, sara.Locale.Code));
        Assert.NotEqual(id, tom.Id);
        Assert.True(tom.Network.IsConnected());
    }
}
