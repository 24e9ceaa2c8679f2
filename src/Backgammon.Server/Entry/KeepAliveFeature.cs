/*
 * Gives three client commands one shared handler, open in both zones, that answers each request
 * straight away and keeps no state between them.
 */
using Backgammon.Protocol.Account;
using Backgammon.Server.Connections;

namespace Backgammon.Server.Entry;

/// <summary>Echoes the client's signs of life.</summary>
public sealed class KeepAliveFeature : IFeature
{
    public void Register(Handlers handlers)
    {
        foreach (var command in (string[])[AccountCommands.PingRequest, AccountCommands.PingPong, AccountCommands.NoneFunctionalRequest])
            handlers.Command(command, request => request.Reply(), zone: Zone.Both);
    }
}
