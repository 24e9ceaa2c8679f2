using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Turns;

/// <summary>Turns the server's confirmation of a rejoin into the signal on which the scene resumes.</summary>
public sealed class RejoinRoomHandler
{
    public RejoinRoomHandler(GameplayEventManager hub, SignalBus signals, Lifetime lifetime) =>
        lifetime.Listen<Action<RejoinDto>>(
            h => hub.OnUserRejoinedReceived += h, h => hub.OnUserRejoinedReceived -= h, _ => signals.Fire(new RejoinedSuccessfully()));
}
