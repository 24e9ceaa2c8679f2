using Backgammon.Protocol.Transport.Memory;
using Backgammon.Protocol.Web;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Backgammon.Server.Tests.Rig;

/// <summary>A server and scripted clients in memory on one stepped clock. A test fails at its end if the server logged an error.</summary>
public sealed class ServerRig : IDisposable
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(50);

    private readonly List<ScriptedClient> _clients = [];
    private readonly ServerOptions _options;

    /// <param name="settings">Overrides as in a settings.json. Silent clients are dropped only if these mention "idleSeconds".</param>
    /// <param name="keepsFiles">Puts the database in a temporary folder, so that it outlives <see cref="Restart"/>.</param>
    public ServerRig(string settings = "{}", int seed = 1, bool keepsFiles = false)
    {
        var parsed = SettingsFile.Parse(settings);
        if (!settings.Contains("idleSeconds", StringComparison.Ordinal))
            parsed = parsed with { KeepAlive = parsed.KeepAlive with { IdleSeconds = 0 } };
        _options = new ServerOptions(parsed, (level, line) => (level >= LogLevel.Error ? Errors : Log).Add(line))
        {
            Clock = Clock,
            Random = new Random(seed),
            PasswordIterations = 1,
            WaitsForSlowWork = true,
            DataFolder = keepsFiles ? Directory.CreateTempSubdirectory("backgammon-").FullName : null,
        };
        Network = new MemoryNetwork(Clock);
        Server = Listen();
    }

    public FakeTimeProvider Clock { get; } = new(Start);

    public MemoryNetwork Network { get; }

    public GameServer Server { get; private set; }

    public ServerSettings Settings => _options.Settings;

    public string? DataFolder => _options.DataFolder;

    public List<string> Log { get; } = [];

    /// <summary>A test that provokes errors checks and clears them.</summary>
    public List<string> Errors { get; } = [];

    public T Get<T>()
        where T : notnull => Server.Get<T>();

    /// <summary>A client on a device of its own, not yet connected.</summary>
    public ScriptedClient NewDevice(string? deviceId = null)
    {
        _clients.Add(new ScriptedClient(this, deviceId ?? $"device-{_clients.Count}"));
        return _clients[^1];
    }

    /// <summary>A new player in the game zone, with an empty inbox.</summary>
    public ScriptedClient NewPlayer(string? name = null, int? coins = null, bool vip = false)
    {
        var player = NewDevice();
        player.SignUp();
        if (coins is { } total)
            player.SetCoins(total);
        player.Edit(account => account with { Name = name ?? account.Name });
        if (vip)
            player.Edit(account => account.WithVipTime((int)TimeSpan.FromDays(30).TotalSeconds));
        player.LogIn();
        player.Events.Clear();
        return player;
    }

    /// <summary>Lets the server act on what has reached it, and the clients take in its answers, without time passing.</summary>
    public void Settle()
    {
        while (Server.Tick() <= TimeSpan.Zero)
            continue;
        _clients.ForEach(client => client.Client.ProcessEvents());
    }

    /// <summary>Lets time pass in small steps.</summary>
    public void Advance(double seconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= Step)
            Skip(left < Step ? left : Step);
    }

    /// <summary>Lets time pass in one leap: for hours and days.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Settle();
    }

    /// <summary>Stops the server and starts another. Every client has to log in again.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = Listen();
        Settle();
    }

    public void Dispose()
    {
        Server.Dispose();
        if (DataFolder is not null)
            Directory.Delete(DataFolder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    private GameServer Listen()
    {
        var server = new GameServer(_options);
        Network.Listen(ServerAddress.DefaultPort, server);
        return server;
    }
}
