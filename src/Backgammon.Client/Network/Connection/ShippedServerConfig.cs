using System.Text.Json;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Web;

namespace Backgammon.Client.Network.Connection;

/// <summary>The configuration that the game ships with: the normal server, found at home, and the settings file's access string.</summary>
public static class ShippedServerConfig
{
    private const string PassKey = "coordinatorPass";

    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "assets", "settings", "connection.json");

    public static ServerConfig For(ServerAddress home) => new ServerConfig(home)
    {
        UseProductionServer = true,
        GamePort = home.Port,
        CoordinatorPass = ReadPass(),
        CoordinatorZone = Zones.Coordinator,
        GameZone = Zones.Game,
    };

    // Without the file the coordinator refuses the game, which tells the player the server is down for maintenance.
    private static string ReadPass()
    {
        if (!File.Exists(FilePath))
            return "";
        using var settings = JsonDocument.Parse(File.ReadAllText(FilePath));
        var found = settings.RootElement.TryGetProperty(PassKey, out var pass) && pass.ValueKind == JsonValueKind.String;
        return found ? pass.GetString()! : "";
    }
}
