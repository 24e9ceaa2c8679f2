using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Protocol.DataSocket;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Protocol.Web;
using Backgammon.Server;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;
using Backgammon.Testing.Platform;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Backgammon.Testing.Worlds;

/// <summary>
/// The server and any number of whole games on one thread and one stepped clock. An error logged by any of them fails the test.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly List<GameClient> _clients = [];
    private readonly List<string> _serverErrors = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly TemporaryFolder _serverFolder = new();
    private readonly Random _random;
    private readonly int _passwordIterations;
    private string _settings;
    private GameServer? _server;

    /// <param name="settings">Overrides, as in the server's settings.json.</param>
    /// <param name="realPasswordCost">Hashes passwords as a real server does, off its loop, rather than at the least cost.</param>
    public World(int seed = 1, string settings = "{}", bool realPasswordCost = false)
    {
        (_random, _settings) = (new Random(seed), settings);
        _passwordIterations = realPasswordCost ? ServerOptions.RealPasswordIterations : 1;
        Network = new MemoryNetwork(Clock);
        StartServer();
    }

    public FakeTimeProvider Clock { get; } = new(TestHost.StartTime);

    public MemoryNetwork Network { get; }

    public GameServer Server => _server ?? throw new InvalidOperationException("The server is stopped.");

    public List<string> ServerLog { get; } = [];

    /// <summary>Adds or swaps bindings in every game that starts from now on.</summary>
    public Action<IServiceCollection>? Install { get; set; }

    /// <summary>A machine on which the game has never run.</summary>
    public Machine NewMachine(Language language = Language.English)
    {
        var platform = new TestPlatform { Device = { Id = $"device-{_random.Next()}" }, Window = { Size = ScreenSize.Start } };
        if (language == Language.Persian)
            (platform.Device.TimeZone, platform.Device.SystemLanguage) = (TestDevice.Tehran, "fa");
        return new Machine(Network, platform);
    }

    /// <summary>Starts the game for the first time. It stands at its splash screen.</summary>
    public GameClient Launch(Language language = Language.English) => Launch(NewMachine(language));

    /// <summary>Starts the game on a machine. It stands at its splash screen.</summary>
    public GameClient Launch(Machine machine)
    {
        var client = new GameClient(machine, Install, _random.Next(), Clock.GetUtcNow()) { Advance = RunFrame };
        client.Get<DataSocketConfig>().ReadKey = () => SocketKeyFile.Read(_serverFolder.Path);
        _clients.Add(client);
        return client;
    }

    public void Quit(GameClient client)
    {
        _clients.Remove(client);
        client.Dispose();
    }

    /// <summary>Quits the game and starts it again on the same profile. It stands at its splash screen.</summary>
    public GameClient Restart(GameClient client)
    {
        Quit(client);
        return Launch(client.Machine);
    }

    /// <summary>Starts a server on the accounts of the one before, with new settings if there are any.</summary>
    public void StartServer(string? settings = null)
    {
        StopServer();
        _settings = settings ?? _settings;
        _server = new GameServer(new ServerOptions(SettingsFile.Parse(_settings), Record)
        {
            Clock = Clock,
            Random = new Random(_random.Next()),
            PasswordIterations = _passwordIterations,
            WaitsForSlowWork = true,
            DataFolder = _serverFolder.Path,
        });
        Network.Listen(ServerAddress.DefaultPort, _server);
    }

    public void StopServer()
    {
        Network.StopListening(ServerAddress.DefaultPort);
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Moves the clock once, and gives the server and then each game its turn.</summary>
    public void RunFrame(TimeSpan elapsed)
    {
        Clock.Advance(elapsed);
        _server?.Tick();
        foreach (var client in _clients.ToArray())
            client.RunFrame(elapsed);
    }

    public void Wait(double seconds)
    {
        for (var end = Clock.GetUtcNow().AddSeconds(seconds); Clock.GetUtcNow() < end;)
            RunFrame(TestHost.FrameTime);
    }

    /// <summary>Claims the errors that the server has logged, for a test that expects some.</summary>
    public IReadOnlyList<string> TakeServerErrors()
    {
        string[] taken = [.. _serverErrors];
        _serverErrors.Clear();
        return taken;
    }

    public void Dispose()
    {
        try
        {
            while (_clients is [.., var last])
                Quit(last);
        }
        finally
        {
            StopServer();
            _serverFolder.Dispose();
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }

        if (TakeServerErrors() is [var first, ..])
            throw new TestFailure($"The server logged an error: {first}");
    }

    private void Record(LogLevel level, string line)
    {
        ServerLog.Add(line);
        if (level >= LogLevel.Error)
            _serverErrors.Add(line);
    }
}
