using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Network.Web;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Discovery;

/// <summary>Asks three finders at once which server to use, and falls back on the last good answer.</summary>
public sealed class ServerFinder(WebApi web, ServerConfig config, IPreferences preferences, OpenScreens screens)
{
    private const int Finders = 3;
    private const int Looks = 10;
    private const int LookMilliseconds = 1000;
    private const string IpKey = "ServerIp";
    private const string PortKey = "ServerPort";
    private const string HomeKey = "ServerHome";
    private const string TypeKey = "Type";
    private const string CoordinatorType = "coordinator";

    // An address that another server's finder gave must not be sent this server's account.
    private ServerAddress Stored
    {
        get => preferences.GetString(HomeKey) == config.Home.ToString()
            ? new ServerAddress(preferences.GetString(IpKey), preferences.GetInt(PortKey))
            : config.Home;
        set
        {
            preferences.SetString(IpKey, value.Host);
            preferences.SetInt(PortKey, value.Port);
            preferences.SetString(HomeKey, config.Home.ToString());
        }
    }

    /// <summary>The server to connect to, or null when a finder has stopped the start with a notice.</summary>
    public async Task<ServerAddress?> Query(GameServerApiInput input, Lifetime lifetime)
    {
        Seed();
        var search = new Search(lifetime.Child());
        for (var index = 1; index <= Finders; index++)
            GetGameServer(index, input, search).Forget();
        // A look at once and then one a second; the tenth second takes the stored address before it looks.
        var timedOut = false;
        for (var seconds = 1; !search.IsOver && !timedOut; seconds++)
        {
            await lifetime.Delay(LookMilliseconds);
            timedOut = seconds == Looks;
        }

        var found = timedOut ? Stored : search.Found;
        search.Requests.End();
        return found;
    }

    // The home's own port rather than a fixed one: the fall-back must reach the server that this game was started for.
    private void Seed()
    {
        if (preferences.HasKey(IpKey))
            return;
        Stored = config.Home;
        preferences.SetString(TypeKey, CoordinatorType);
    }

    private async Task GetGameServer(int index, GameServerApiInput input, Search search)
    {
        if (search.Requests.HasEnded)
            return;
        var url = $"{config.Home.Http(WebPaths.Discovery)}?finder={index}";
        if (await web.Post<GameServerApiOutput>(url, input.ToForm(), search.Requests) is { } answer)
            GetGameServerCallback(answer, search);
    }

    private void GetGameServerCallback(GameServerApiOutput answer, Search search)
    {
        Log.Info($"New Server Language -> {answer.Language}");
        if (!string.IsNullOrEmpty(answer.Language))
            LocalizationManager.Instance?.ChangeLanguage(answer.Language, isPlayer: false);

        if (answer is not { Ip: { } ip, Port: { } port, Mode: null or "" })
        {
            search.Requests.End();
            screens.Find<ILoadingScreen>()?.OpenFinderNotice(answer);
        }
        // An empty or unusable address is not stored: the game would then connect to nothing at every start.
        else if (new ServerAddress(ip, port) is { IsValid: true } address)
        {
            search.Found = Stored = address;
        }
    }

    private sealed class Search(Lifetime requests)
    {
        public Lifetime Requests => requests;

        public ServerAddress? Found { get; set; }

        public bool IsOver => Found is not null || requests.HasEnded;
    }
}
