/*
 * Kills a server process again and again while a client is buying, then opens its data folder in
 * this process and compares the books with what the client was told. The test keeps two
 * collections: pending purchases, which are sent again after a kill until they are answered, and
 * acknowledged ones, which must not be lost. Rounds run in a fixed order: start, log in, buy in
 * bursts, kill, and collect the answers that still got through. The client's events land in a
 * queue that the waiting helpers empty.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;
using Backgammon.Testing;

namespace Backgammon.Server.Tests.Hosting;

/// <summary>The real server in a process of its own, killed outright while a player is buying, on real loopback sockets.</summary>
public sealed class KilledServerTests : IDisposable
{
    /// <summary>
    /// Has to cover the whole catalogue, since an answer of too few coins fails the test.
    /// </summary>
    private const int StartingCoins = 1_000_000;
    /// <summary>
    /// Six kills in the middle of buying, followed by one undisturbed round that buys what is left.
    /// </summary>
    private const int Kills = 6;
    private const int MaxKillDelayMilliseconds = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("backgammon-").FullName;
    /// <summary>
    /// Filled by the client's event and emptied by Drain and Next, both of which let the client
    /// process its input first.
    /// </summary>
    private readonly Queue<ClientEvent> _events = [];
    private readonly RoomClient _client = new(new SocketTransport());
    /// <summary>
    /// Null while no process is running.
    /// </summary>
    private Process? _server;

    public KilledServerTests() => _client.EventReceived += _events.Enqueue;

    private string ServerFolder => Path.Combine(_folder, "server");

    public void Dispose()
    {
        // The process must be gone before the folder it writes to is deleted.
        Kill();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>KILL_SEED picks other runs: "N", "A-B", or a comma list of either.</summary>
    public static TheoryData<int> Seeds => [.. SeedList.FromEnvironment("KILL_SEED", fallback: "1")];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoAcknowledgedPurchaseIsLostAndNoneIsChargedTwice(int seed)
    {
        // The seed fixes the order of purchases, the size of bursts and the drawn delays, but not
        // how fast the processes run.
        var random = new Random(seed);
        Directory.CreateDirectory(ServerFolder);
        // Must be written before the first start, because the account gets its coins at sign-up.
        File.WriteAllText(Path.Combine(ServerFolder, SettingsFile.Name), $$"""{ "rewards": { "startingCoins": {{StartingCoins}} } }""");
        // Sorting by random numbers shuffles the items, and the list fixes that order for the
        // whole run.
        var pending = new List<(ItemType Type, int Id)>(ForSale(SettingsFile.Load(ServerFolder).Catalogue).OrderBy(_ => random.Next()));
        var acknowledged = new HashSet<(ItemType Type, int Id)>();
        var port = FreePort();
        var caughtInFlight = 0;

        StartServer(port);
        var (id, password) = SignUp(port);
        // Round 0 uses the server already started for the sign-up. The rounds end early if nothing
        // is left to buy.
        for (var kill = 0; kill <= Kills && pending.Count > 0; kill++)
        {
            var burst = new List<(ItemType Type, int Id)>();
            if (kill > 0)
                StartServer(port);
            LogIn(port, id, password);

            // Buy in bursts until a random moment, then kill the process with purchases still in flight.
            for (var left = kill < Kills ? random.Next(2, 8) : int.MaxValue; left > 0 && pending.Count > 0; left--)
            {
                burst = pending.Take(random.Next(1, 4)).ToList();
                burst.ForEach(item => _client.SendExtension(PurchaseCommands.PurchaseItem, Describe(item)));
                // Leaves the last burst uncollected. With 3 bursts drawn, two are waited for and
                // the third is in flight when the kill comes. The final round doesn't break and
                // goes on until nothing is pending.
                if (left == 1 && kill < Kills)
                    break;
                Collect(pending, acknowledged, until: () => !burst.Any(pending.Contains));
            }

            if (kill < Kills)
            {
                // At once, or anywhere from before the burst reaches the server to after it has answered; at once until a kill has
                // caught a purchase unanswered, so that a run's own draws can't leave that case untried.
                var delay = caughtInFlight == 0 || random.Next(2) == 0 ? 0 : random.Next(MaxKillDelayMilliseconds);
                // The condition never holds, so this simply waits for the delay; with 0 it returns
                // at once.
                SpinWait.SpinUntil(() => false, delay);
                Kill();
                // Answers that reached the client before the connection broke still count as
                // acknowledged.
                Collect(pending, acknowledged, until: () => !_client.IsConnected);
                // Items still pending were caught unanswered. The server may or may not have
                // charged for them, and buying them again in the next round is what would expose a
                // double charge.
                caughtInFlight += burst.Count(pending.Contains);
            }
        }

        Kill();
        Assert.Empty(pending);
        var settings = SettingsFile.Load(ServerFolder);
        // Opened only after the last kill, so it works from what the killed processes left on
        // disk.
        using var server = new GameServer(new ServerOptions(settings, (_, _) => { }) { DataFolder = ServerFolder });
        var inventory = server.Get<Inventory>();
        var owned = ForSale(settings.Catalogue).Where(item => inventory.List(id, item.Type).Any(bought => bought.Id == item.Id))
            .ToHashSet();
        var charges = server.Get<Database>().Query($"SELECT amount, reason FROM ledger WHERE account = {id}", row =>
            (Amount: row.Int("amount"), Reason: row.Text("reason")));
        // Whatever in the ledger isn't a purchase counts as coins received.
        var granted = charges.Where(charge => !charge.Reason.StartsWith("buy ", StringComparison.Ordinal)).Sum(charge => charge.Amount);
        var prices = owned.Sum(item => inventory.PriceOf(item.Type, item.Id)!.Value);

        // The first argument is the superset: all that was acknowledged must be owned.
        Assert.Subset(owned, acknowledged);
        // One charge for each item owned. A second charge for a repeated purchase would make the
        // count too high.
        Assert.Equal(owned.Count, charges.Count(charge => charge.Reason.StartsWith("buy ", StringComparison.Ordinal)));
        Assert.InRange(granted, StartingCoins, int.MaxValue);
        // The stored balance must agree with the ledger and the prices: 1,000,000 granted and
        // 3,000 spent would have to leave 997,000.
        Assert.Equal(granted - prices, server.Get<Accounts>().Get(id).Coin);
        // Without such a catch the run would have passed without trying the case it exists for.
        Assert.True(caughtInFlight > 0, "No kill caught a purchase unanswered.");
    }

    /// <summary>Everything that costs coins.</summary>
    private static IEnumerable<(ItemType Type, int Id)> ForSale(CatalogueSettings catalogue) =>
    [
        .. catalogue.AvatarPrices.Select((price, id) => (price, id)).Where(avatar => avatar.price > 0)
            .Select(avatar => (ItemType.Avatar, avatar.id)),
        .. catalogue.BoardSkins.Select((skin, id) => (skin, id)).Where(skin => skin.skin.Price > 0)
            .Select(skin => (ItemType.CardPack, skin.id)),
        .. catalogue.MessagePacks.Where(pack => pack.Price > 0).Select(pack => (ItemType.MessagePack, pack.Id)),
        .. catalogue.EmojiPacks.Where(pack => pack.Price > 0).Select(pack => (ItemType.EmojiPack, pack.Id)),
    ];

    private static ParamObject Describe((ItemType Type, int Id) item) =>
        new() { [PurchaseKeys.ItemType] = (int)item.Type, [PurchaseKeys.ItemId] = item.Id };

    /// <summary>
    /// Port 0 lets the system choose a free one, and disposing the listener gives it back for the
    /// server to use. All restarts then share that port.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Takes in answers until the condition holds. An answer that arrives is a purchase acknowledged.</summary>
    private void Collect(List<(ItemType Type, int Id)> pending, HashSet<(ItemType Type, int Id)> acknowledged, Func<bool> until)
    {
        // Drain returns false, so the condition is evaluated after it on each turn.
        Assert.True(SpinWait.SpinUntil(() => Drain(pending, acknowledged) || until(), Patience), "The server never answered.");
        // Once more, for answers that came in between the last drain and the moment the condition
        // held.
        Drain(pending, acknowledged);
    }

    /// <summary>
    /// Moves each answered purchase from pending to acknowledged and drops other events. The result
    /// is a constant false that lets it stand inside a wait condition.
    /// </summary>
    private bool Drain(List<(ItemType Type, int Id)> pending, HashSet<(ItemType Type, int Id)> acknowledged)
    {
        _client.ProcessEvents();
        while (_events.TryDequeue(out var next))
        {
            if (next is ClientEvent.ExtensionResponse { Command: PurchaseCommands.PurchaseItem, Params: var answer })
            {
                Assert.False(answer.GetBool(PurchaseKeys.NotEnoughCoin));
                var type = (ItemType)answer.GetInt(PurchaseKeys.ItemType);
                // The answer names the item under a key that depends on its type, so the type has
                // to be read first.
                var item = pending.Find(item => item.Type == type && answer.GetInt(ItemKey(type)) == item.Id);
                pending.Remove(item);
                acknowledged.Add(item);
            }
        }
        return false;
    }

    private static string ItemKey(ItemType type) => type switch
    {
        ItemType.Avatar => PurchaseKeys.PlayerAvatar,
        ItemType.CardPack => PurchaseKeys.PlayerCardPack,
        ItemType.MessagePack => PurchaseKeys.PlayerMessagePack,
        _ => PurchaseKeys.PlayerEmojiPack,
    };

    private void StartServer(int port)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Backgammon.Server.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { dll, "--data", _folder, "--port", port.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        _server = Process.Start(start)!;
        // Blocks until the server reports that it is listening, since connecting earlier would
        // fail. A null line means that its output has ended, and then its error output explains
        // why.
        for (var line = _server.StandardOutput.ReadLine(); line?.Contains("Listening on", StringComparison.Ordinal) != true;
             line = _server.StandardOutput.ReadLine())
        {
            Assert.True(line is not null, $"The server did not start: {_server.StandardError.ReadToEnd()}");
        }
        // Both pipes must be read for as long as the process lives; a full pipe would block the
        // server in the middle of writing.
        _ = _server.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = _server.StandardError.BaseStream.CopyToAsync(Stream.Null);
    }

    /// <summary>SIGKILL: no handler runs, nothing is flushed.</summary>
    private void Kill()
    {
        // Makes a second call harmless, as when Dispose follows the kill at the end of the test.
        if (_server is null)
            return;
        _server.Kill();
        // The next start needs the port and the files, so the old process has to be gone
        // completely.
        _server.WaitForExit();
        _server.Dispose();
        _server = null;
    }

    private (int Id, string Password) SignUp(int port)
    {
        Connect(port);
        _client.Login(Zones.Coordinator);
        // The password comes from the default settings, which hold here because the settings file
        // overrides only the rewards. It has to be sent before the sign-up, which is refused
        // without it.
        _client.SendExtension(AccountCommands.GetServer, new() { [ServerDetailsKeys.Pass] = SettingsFile.Parse().Access.CoordinatorPass });
        _client.SendExtension(AccountCommands.SignUpReload, new() { [SignUpKeys.DeviceId] = "killed-server" });
        var account = Next<ClientEvent.ExtensionResponse>(response => response.Command == AccountCommands.SignUpSubmit).Params;
        _client.Disconnect();
        return (int.Parse(account.GetText(SignUpKeys.Id), CultureInfo.InvariantCulture), account.GetText(SignUpKeys.Password));
    }

    private void LogIn(int port, int id, string password)
    {
        Connect(port);
        _client.Login(Zones.Game, id.ToString(CultureInfo.InvariantCulture), new() { [LoginKeys.Password] = password });
        // Waits until the login is complete, so that no purchase is sent too early.
        Next<ClientEvent.ExtensionResponse>(response => response.Command == AccountCommands.JoinZoneReceiveData);
    }

    private void Connect(int port)
    {
        // Drops what the previous connection left behind, or its events could be taken for those
        // of the new one.
        _events.Clear();
        _client.Connect(ServerAddress.Local.Host, port);
        Assert.True(Next<ClientEvent.Connection>(_ => true).Success);
    }

    /// <summary>
    /// Discards the events before the wanted one and leaves later ones in the queue. It therefore
    /// must not be used while purchase answers are awaited, as they would be thrown away uncounted.
    /// </summary>
    private T Next<T>(Func<T, bool> wanted)
        where T : ClientEvent
    {
        T? found = null;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _client.ProcessEvents();
            while (found is null && _events.TryDequeue(out var next))
                found = next is T typed && wanted(typed) ? typed : null;
            return found is not null;
        }, Patience), $"No {typeof(T).Name} came.");
        return found!;
    }
}
