/*
 * Drives the load in stages from the calling thread: staggered sign-ups, staggered searches in
 * pairs, a warm-up and then the timed window. The calling thread only writes start times on the
 * players and waits on their state; the polling threads, each with its own share of the players,
 * call Poll throughout. Turn times come in through OnTurn, where the lock on the samples guards
 * both the list and the measuring flag.
 */
using System.Diagnostics;
using Backgammon.Server.Settings;

namespace Backgammon.Bench;

/// <summary>
/// The stand-alone server with 500 matches at a person's pace over real loopback sockets: a thousand lean clients sign up, search the
/// same tier in pairs and play. A turn's time runs from its client sending the finished turn until the answer is taken in there.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Matches = 500;
    private const int Pollers = 4;

    private static readonly TimeSpan ConnectSpacing = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan PairSpacing = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan SignUpPatience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SearchPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan PollRest = TimeSpan.FromMilliseconds(1);

    public IEnumerable<(string Name, double Value)> Run()
    {
        // A thousand players sign up within seconds here, far past what the server lets a crowd of strangers make.
        using var server = new ServerProcess("""{ "limits": { "signUpsPerMinute": 1000000 } }""");
        var samples = new Samples();
        var measuring = false;
        var pass = SettingsFile.Parse().Access.CoordinatorPass;
        var players = Enumerable.Range(0, 2 * Matches).Select(number => new LoadPlayer(number, server.Port, pass, OnTurn)).ToList();
        using var stop = new CancellationTokenSource();
        // Deals the players out by index modulo Pollers, so that no player is polled by two
        // threads: 0, 4, 8 and so on go to the first, 1, 5, 9 to the second.
        var pollers = Enumerable.Range(0, Pollers).Select(index => StartPolling(players.Where((_, at) => at % Pollers == index).ToList(), stop.Token)).ToList();
        try
        {
            var start = Stopwatch.GetTimestamp();
            for (var index = 0; index < players.Count; index++)
                players[index].ConnectAt = start + Ticks(ConnectSpacing * index);
            // An ended player counts as settled, so one that fails does not hold up the run until
            // the timeout.
            Await(() => players.All(player => player.IsLoggedIn || player.HasEnded), SignUpPatience, "sign up");

            start = Stopwatch.GetTimestamp();
            // The integer division gives both players of a pair the same moment: 0 and 1 search at
            // once, 2 and 3 after 20 ms, the last pair after 9.98 s.
            for (var index = 0; index < players.Count; index++)
                players[index].SearchAt = start + Ticks(PairSpacing * (index / 2));
            Await(() => players.All(player => player.IsPlaying || player.HasEnded), SearchPatience, "find a match");

            Thread.Sleep(WarmUp);
            lock (samples)
                measuring = true;
            Thread.Sleep(Measured);
            // Once the flag is cleared under the lock, no OnTurn can add a sample, so the results
            // below are read without it.
            lock (samples)
                measuring = false;
        }
        finally
        {
            // The order matters: Join waits out each thread's current round, so no player is still
            // being polled when it is disconnected.
            stop.Cancel();
            pollers.ForEach(poller => poller.Join());
            players.ForEach(player => player.Disconnect());
        }

        var faults = players.SelectMany(player => player.Faults).GroupBy(fault => fault).Select(group => $"{group.Key} x{group.Count()}");
        Console.Error.WriteLine($"Server: {samples.Count} turns timed, {server.Errors} error lines; faults: {string.Join(", ", faults)}");
        return [("server_turn_ms_median", samples.Median), ("server_turn_ms_p99", samples.P99)];

        void OnTurn(double milliseconds)
        {
            lock (samples)
            {
                if (measuring)
                    samples.Add(milliseconds);
            }
        }
    }

    /// <summary>
    /// Stopwatch timestamps count in units of Stopwatch.Frequency, which need not match the 100 ns
    /// ticks of a TimeSpan.
    /// </summary>
    private static long Ticks(TimeSpan time) => (long)(time.TotalSeconds * Stopwatch.Frequency);

    private static Thread StartPolling(List<LoadPlayer> players, CancellationToken stop)
    {
        var thread = new Thread(Poll) { IsBackground = true };
        thread.Start();
        return thread;

        void Poll()
        {
            while (!stop.IsCancellationRequested)
            {
                players.ForEach(player => player.Poll());
                Thread.Sleep(PollRest);
            }
        }
    }

    private static void Await(Func<bool> holds, TimeSpan patience, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!holds())
        {
            if (clock.Elapsed > patience)
                throw new TimeoutException($"The players did not {what} in time.");
            Thread.Sleep(PollRest * 100);
        }
    }
}
