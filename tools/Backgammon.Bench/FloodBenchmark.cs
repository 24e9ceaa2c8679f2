using System.Buffers;
using System.Diagnostics;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Settings;
using MessagePack;

namespace Backgammon.Bench;

/// <summary>
/// Two floods of hostile clients against the stand-alone server over loopback sockets, while a logged-in player pings it: wrong
/// passwords from a few sockets, and large frames of empty values from sockets that never log in. The player's round trips and
/// the server's resident memory are what they leave.
/// </summary>
internal sealed class FloodBenchmark : IBenchmark
{
    private const int PasswordSockets = 8;
    private const int WrongLogins = 400;
    private const int FrameSockets = 10;
    private const int FramesPerSocket = 64;
    private const int EmptyValues = 2_000_000;
    private const int WarmPings = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PingSpacing = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan FloodLength = TimeSpan.FromSeconds(20);

    /// <summary>The player pings for this long at least, from the flood's first message on, however soon the flood is answered.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    public IEnumerable<(string Name, double Value)> Run()
    {
        var (loginPings, answeredMilliseconds, refusals) = PasswordFlood();
        var (framePings, peakMegabytes, restMegabytes) = FrameFlood();
        Console.Error.WriteLine($"Flood: {loginPings.Count} pings under wrong logins, refusals {refusals}; {framePings.Count} under frames");
        return
        [
            ("flood_login_ping_ms_median", loginPings.Median), ("flood_login_ping_ms_max", loginPings.Max),
            ("flood_login_answered_ms", answeredMilliseconds),
            ("flood_frames_ping_ms_median", framePings.Median), ("flood_frames_ping_ms_max", framePings.Max),
            ("flood_frames_peak_rss_mb", peakMegabytes), ("flood_frames_rss_mb", restMegabytes),
        ];
    }

    /// <summary>Each guesser sends its share of wrong passwords for the player's account at once, and the player pings throughout.</summary>
    private static (Samples Pings, double AnsweredMilliseconds, string Refusals) PasswordFlood()
    {
        using var server = new ServerProcess();
        var player = new Player(server.Port);
        player.SignUpAndLogIn();
        var guessers = Enumerable.Range(0, PasswordSockets).Select(_ => new Player(server.Port)).ToList();
        guessers.ForEach(guesser => guesser.Connect());
        var start = Stopwatch.GetTimestamp();
        var answered = 0.0;
        for (var guess = 0; guess < WrongLogins; guess++)
        {
            guessers[guess % PasswordSockets].Client.Login(Zones.Game, player.Id, new()
            {
                [LoginKeys.Password] = $"WRONG{guess}",
                [LoginKeys.ClientVersion] = LoadPlayer.ClientVersion,
            });
        }

        var pings = player.PingWhile(() =>
        {
            guessers.ForEach(guesser => guesser.Client.ProcessEvents());
            if (answered == 0 && guessers.Sum(guesser => guesser.Refusals.Count) == WrongLogins)
                answered = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            return answered == 0 || Stopwatch.GetElapsedTime(start) < Watched;
        });
        var refusals = guessers.SelectMany(guesser => guesser.Refusals).GroupBy(code => code).Select(group => $"{group.Key} x{group.Count()}");
        guessers.ForEach(guesser => guesser.Client.Disconnect());
        player.Client.Disconnect();
        return (pings, answered, string.Join(", ", refusals));
    }

    /// <summary>Sockets that never log in each send their frames at once; the server's memory is read while they arrive and after.</summary>
    private static (Samples Pings, double PeakMegabytes, double RestMegabytes) FrameFlood()
    {
        using var server = new ServerProcess();
        var player = new Player(server.Port);
        player.SignUpAndLogIn();
        var transport = new SocketTransport();
        var frame = FrameOfEmptyValues();
        var floods = Enumerable.Range(0, FrameSockets)
            .Select(_ => transport.Connect((ServerAddress.Local with { Port = server.Port }).Socket(WebPaths.GameSocket)))
            .ToList();
        if (!SpinWait.SpinUntil(() => floods.All(link => link.State != LinkState.Connecting), Patience))
            throw new TimeoutException("The flooding sockets did not connect.");
        foreach (var link in floods)
        {
            for (var i = 0; i < FramesPerSocket; i++)
                link.Send(frame);
        }

        var peak = 0L;
        var start = Stopwatch.GetTimestamp();
        var pings = player.PingWhile(() =>
        {
            peak = Math.Max(peak, ProcessStatus.Kilobytes("VmRSS", server.ProcessId));
            var elapsed = Stopwatch.GetElapsedTime(start);
            return elapsed < Watched || (elapsed < FloodLength && floods.Any(link => link.State == LinkState.Open));
        });
        Thread.Sleep(Settling);
        var rest = ProcessStatus.Kilobytes("VmRSS", server.ProcessId);
        floods.ForEach(link => link.Close());
        player.Client.Disconnect();
        return (pings, Math.Max(peak, ProcessStatus.Kilobytes("VmHWM", server.ProcessId)) / 1024.0, rest / 1024.0);
    }

    /// <summary>A well-formed frame of just under 2 MiB: a command whose one parameter is an array of empty texts.</summary>
    private static byte[] FrameOfEmptyValues()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(4);
        writer.Write("ext");
        writer.Write(AccountCommands.PingPong);
        writer.WriteMapHeader(1);
        writer.Write("values");
        writer.WriteArrayHeader(EmptyValues);
        for (var i = 0; i < EmptyValues; i++)
            writer.Write("");
        writer.Write(0);
        writer.Flush();
        var frame = buffer.WrittenSpan.ToArray();
        return frame.Length <= FrameCodec.MaxBytes && FrameCodec.TryDecode(frame, out _)
            ? frame
            : throw new InvalidOperationException("The flood's frame is not one that the codec reads.");
    }

    /// <summary>A lean client on the real room client and transport, driven from the benchmark's thread.</summary>
    private sealed class Player
    {
        private readonly int _port;
        private readonly Queue<ClientEvent> _events = [];

        public Player(int port)
        {
            _port = port;
            Client = new RoomClient(new SocketTransport());
            Client.EventReceived += OnEvent;
        }

        public RoomClient Client { get; }

        public string Id { get; private set; } = "";

        public List<LoginErrorCode> Refusals { get; } = [];

        public void Connect()
        {
            Client.Connect(ServerAddress.Local.Host, _port);
            if (Next<ClientEvent.Connection>() is not { Success: true })
                throw new InvalidOperationException("A socket was refused.");
        }

        /// <summary>Signs up, logs into the game and pings a few times, so that no first call is timed.</summary>
        public void SignUpAndLogIn()
        {
            Connect();
            Client.Login(Zones.Coordinator);
            Next<ClientEvent.Login>();
            Client.SendExtension(AccountCommands.GetServer, new()
            {
                [ServerDetailsKeys.ClientVer] = LoadPlayer.ClientVersion,
                [ServerDetailsKeys.Pass] = SettingsFile.Parse().Access.CoordinatorPass,
            });
            Client.SendExtension(AccountCommands.SignUpReload, new()
            {
                [SignUpKeys.ReloadAccount] = false,
                [SignUpKeys.DeviceId] = $"bench-flood-{Environment.ProcessId}",
            });
            var account = NextCommand(AccountCommands.SignUpSubmit);
            (Id, var password) = (account.GetText(SignUpKeys.Id), account.GetText(SignUpKeys.Password));
            Client.Logout();
            Next<ClientEvent.Logout>();
            Client.Login(Zones.Game, Id, new() { [LoginKeys.Password] = password, [LoginKeys.ClientVersion] = LoadPlayer.ClientVersion });
            NextCommand(AccountCommands.JoinZoneReceiveData);
            for (var ping = 0; ping < WarmPings; ping++)
            {
                Client.SendExtension(AccountCommands.PingRequest);
                NextCommand(AccountCommands.PingRequest);
            }
        }

        /// <summary>Pings one at a time, a moment apart, while the condition holds, and times each round trip.</summary>
        public Samples PingWhile(Func<bool> holds)
        {
            var (samples, clock) = (new Samples(), Stopwatch.StartNew());
            while (holds())
            {
                if (clock.Elapsed > Patience + FloodLength)
                    throw new TimeoutException("The flood did not end in time.");
                samples.Measure(() =>
                {
                    Client.SendExtension(AccountCommands.PingRequest);
                    NextCommand(AccountCommands.PingRequest);
                });
                Thread.Sleep(PingSpacing);
            }
            return samples;
        }

        private void OnEvent(ClientEvent arrived)
        {
            if (arrived is ClientEvent.LoginError refusal)
                Refusals.Add(refusal.ErrorCode);
            else
                _events.Enqueue(arrived);
        }

        private ParamObject NextCommand(string command)
        {
            while (true)
            {
                if (Next<ClientEvent>() is ClientEvent.ExtensionResponse response && response.Command == command)
                    return response.Params;
            }
        }

        private T Next<T>()
            where T : ClientEvent
        {
            var clock = Stopwatch.StartNew();
            while (true)
            {
                Client.ProcessEvents();
                if (_events.TryDequeue(out var arrived))
                {
                    if (arrived is T wanted)
                        return wanted;
                    if (arrived is ClientEvent.ConnectionLost lost)
                        throw new InvalidOperationException($"The player lost his connection: {lost.Reason}.");
                    continue;
                }
                if (clock.Elapsed > Patience)
                    throw new TimeoutException($"No {typeof(T).Name} came.");
                Thread.Sleep(1);
            }
        }
    }
}
