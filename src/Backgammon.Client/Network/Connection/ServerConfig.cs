using Backgammon.Engine.Core;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Connection;

/// <summary>The servers, ports and zones in use. Discovery and the coordinator write what they find back into it.</summary>
/// <param name="home">The server that the game was started for.</param>
public sealed class ServerConfig(ServerAddress home)
{
    private const int DefaultPort = 9958;

    private int _gamePort = DefaultPort;

    /// <summary>Where discovery starts. The stored account and the stored address belong to it.</summary>
    public ServerAddress Home => home;

    public bool EnableEngineLogger { get; set; } = true;

    /// <summary>Off the normal server, reports the time zone as UTC.</summary>
    public bool UseUtcTimeZone { get; set; }

    public bool UseProductionServer { get; set; }

    public bool UseCustomServer { get; set; }

    public int CustomServerPort { get; set; } = DefaultPort;

    public string CustomGameZone { get; set; } = Zones.Game;

    public bool UseLocalServer { get; set; }

    public string LocalServerIp { get; set; } = ServerAddress.Local.Host;

    public int LocalServerPort { get; set; } = ServerAddress.DefaultPort;

    public string LocalGameZone { get; set; } = Zones.Game;

    /// <summary>The game-zone server, as the coordinator names it.</summary>
    public string CoordinatorIp { get; set; } = "";

    public int CoordinatorPort { get; set; }

    /// <summary>The access string that the coordinator asks for, from the shipped settings. It is never logged.</summary>
    public string CoordinatorPass { get; set; } = "";

    public string CoordinatorZone { get; set; } = "";

    public string GameZone { get; set; } = "";

    /// <summary>Where the next connection goes: first the coordinator, and after a login the game-zone server.</summary>
    public string GameIP
    {
        get;
        set
        {
            if (value != field)
                Log.Info($"<color='white'>Config ip changed to -> {value}</color>");
            field = value;
        }
    } = home.Host;

    public int GamePort
    {
        get => UseCustomServer ? CustomServerPort : _gamePort;
        set
        {
            if (value != _gamePort)
                Log.Info($"<color='white'>Config port changed to -> {value}</color>");
            _gamePort = value;
        }
    }

    public bool IsNormalServer => UseProductionServer && !UseCustomServer;

    public int PortInUse => UseLocalServer ? LocalServerPort : GamePort;

    public string GameZoneInUse => UseLocalServer ? LocalGameZone : UseCustomServer ? CustomGameZone : GameZone;

    /// <summary>Whether the game zone is on the server that the first connection went to.</summary>
    public bool IsGameZoneHere => GameIP == CoordinatorIp && (IsNormalServer ? GamePort : PortInUse) == CoordinatorPort;

    public static string GetProductionWarning() => "Not connecting to Production Server";

    public bool ShouldShowProductionWarning() => !IsNormalServer;

    public void OnProductionChanged() => UseLocalServer = !UseProductionServer;

    public void OnLocalChanged() => UseProductionServer = !UseLocalServer;

    /// <summary>The offset from UTC and the zone's name, as in "03:30:00*Tehran".</summary>
    public string DescribeTimeZone(TimeZoneInfo deviceZone)
    {
        var zone = IsNormalServer || !UseUtcTimeZone ? deviceZone : TimeZoneInfo.Utc;
        return $"{zone.BaseUtcOffset:c}*{zone.DisplayName}";
    }

    /// <summary>Takes the coordinator's address, then as much of the local or custom server as their switches ask for.</summary>
    public void TakeCoordinator(ServerAddress found)
    {
        (GameIP, GamePort) = (found.Host, found.Port);
        if (UseLocalServer)
            (GameIP, GamePort) = (LocalServerIp, LocalServerPort);
        else if (UseCustomServer)
            GamePort = CustomServerPort;
    }

    /// <summary>Takes the game-zone server, as far as the local and custom switches let it.</summary>
    public void TakeGameServer(string ip, int port, string zone) => (CoordinatorIp, CoordinatorPort, GameZone) =
        UseLocalServer ? (LocalServerIp, LocalServerPort, LocalGameZone)
        : UseCustomServer ? (ip, CustomServerPort, CustomGameZone)
        : (ip, port, zone);
}
