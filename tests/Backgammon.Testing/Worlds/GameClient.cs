using Backgammon.Client;
using Backgammon.Client.App;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Client.Menu.MainMenu.Startup;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Protocol.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Testing.Worlds;

/// <summary>One whole running game in a <see cref="World"/>. While it waits, the server and the other games run too.</summary>
public class GameClient : TestHost
{
    public GameClient(Machine machine, Action<IServiceCollection>? install, int seed, DateTimeOffset now)
        : base(services => Install(services, machine, install), machine.Platform, seed, now)
    {
        Machine = machine;
        App.Scenes.Load(AppInstaller.FirstScene);
    }

    public Machine Machine { get; }

    /// <summary>Cut, stall or delay it, or take it offline.</summary>
    public MemoryTransport Link => Machine.Link;

    public PlayerProfile Profile => Get<PlayerProfile>();

    public int Id => Profile.PlayerId;

    public NetworkManager Network => Get<NetworkManager>();

    public void WaitForScene(string scene, double seconds = 30)
    {
        WaitUntil(() => SceneName == scene, seconds, $"the scene {scene}");
        Step();
    }

    /// <summary>Waits for the first start's question, and asks for a new account.</summary>
    public void ChooseNewAccount()
    {
        WaitFor(Texts.Account.NewAccount);
        Click(Texts.Account.NewAccount);
    }

    /// <summary>Stores what a player has after naming himself, finishing the tutorial and seeing the first offers.</summary>
    public void SkipFirstSteps(string name)
    {
        var preferences = Platform.Preferences;
        preferences.SetString(PrefKeys.Name, name);
        preferences.SetOn(PrefKeys.ShouldChangeName, false);
        preferences.SetOn(PrefKeys.TutorialsCompleted);
        preferences.SetOn(PrefKeys.TutorialWatched);
        preferences.SetOn(TutorialDialog.DontAskAgainKey);
        preferences.SetOn(StartupSequence.RatingOffered);
        preferences.SetOn(StartupSequence.FreeWeekendOffered);
    }

    /// <summary>Waits for the loading to end, and accepts the agreement if that comes up.</summary>
    public void EnterMenu()
    {
        WaitUntil(() => SceneName == Statics.SceneNames.MainMenu || FindAll<UserAgreement>().Any());
        if (SceneName != Statics.SceneNames.MainMenu)
            Click(Texts.Account.Accept);
        WaitForScene(Statics.SceneNames.MainMenu);
    }

    private static void Install(IServiceCollection services, Machine machine, Action<IServiceCollection>? install)
    {
        services.AddSingleton<ITransport>(machine.Link).AddSingleton(typeof(ServerAddress), ServerAddress.Local).AddGame();
        install?.Invoke(services);
    }
}
