using System.Text.Json;
using Backgammon.Protocol;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Server.Players;

namespace Backgammon.Server.Tests.Rig;

/// <summary>A client driven by a test through the real codec. After each action the answers are in <see cref="Events"/>.</summary>
public sealed partial class ScriptedClient
{
    private readonly ServerRig _rig;
    private int _jsonRequests;

    internal ScriptedClient(ServerRig rig, string deviceId)
    {
        (_rig, DeviceId) = (rig, deviceId);
        Transport = rig.Network.CreateTransport();
        Client = new RoomClient(Transport);
        Client.EventReceived += Events.Add;
    }

    public MemoryTransport Transport { get; }

    public RoomClient Client { get; }

    /// <summary>What has arrived and has not been taken, oldest first.</summary>
    public List<ClientEvent> Events { get; } = [];

    /// <summary>The commands among <see cref="Events"/>.</summary>
    public IEnumerable<string> Commands => Events.OfType<ClientEvent.ExtensionResponse>().Select(response => response.Command);

    /// <summary>The account as the server has it now.</summary>
    public Account Account => _rig.Get<Accounts>().Get(Id);

    public void Send(string command, ParamObject? parameters = null, Room? room = null)
    {
        Client.SendExtension(command, parameters, room);
        _rig.Settle();
    }

    /// <summary>Sends a command and takes its answer, which has the same name unless another is given.</summary>
    public ParamObject Ask(string command, ParamObject? parameters = null, string? answer = null)
    {
        Send(command, parameters);
        return Take(answer ?? command);
    }

    /// <summary>Makes a JSON request and reads its answer.</summary>
    public T? AskJson<T>(string command, string operation, string content = "")
    {
        var id = $"request-{++_jsonRequests}";
        var answer = Ask(command, new() { [RestKeys.ResId] = id, [RestKeys.Command] = operation, [RestKeys.Content] = content });
        Assert.Equal(id, answer.GetString(RestKeys.ResId));
        return JsonSerializer.Deserialize<T>(answer.GetText(RestKeys.Content));
    }

    /// <summary>Takes the oldest command of that name, and fails if none has arrived.</summary>
    public ParamObject Take(string command) => Take<ClientEvent.ExtensionResponse>(response => response.Command == command, command).Params;

    public T Take<T>()
        where T : ClientEvent => Take<T>(_ => true, typeof(T).Name);

    public void Edit(Func<Account, Account> change) => _rig.Get<Accounts>().Update(Id, change);

    public void SetCoins(int total) => _rig.Get<Ledger>().TryBook(Id, total - Account.Coin, "test");

    /// <summary>Breaks the connection so that both ends notice.</summary>
    public void Drop()
    {
        Transport.Cut();
        _rig.Settle();
    }

    private T Take<T>(Func<T, bool> matches, string wanted)
        where T : ClientEvent
    {
        _rig.Settle();
        var index = Events.FindIndex(candidate => candidate is T typed && matches(typed));
        if (index < 0)
        {
            var arrived = Events.Select(other => (other as ClientEvent.ExtensionResponse)?.Command ?? other.Type);
            Assert.Fail($"No {wanted} among [{string.Join(", ", arrived)}]. {string.Join('\n', _rig.Errors)}");
        }
        var found = (T)Events[index];
        Events.RemoveAt(index);
        return found;
    }
}
