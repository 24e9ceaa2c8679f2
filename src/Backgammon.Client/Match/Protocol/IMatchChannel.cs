using Backgammon.Engine.Core;
using Backgammon.Protocol;

namespace Backgammon.Client.Match.Protocol;

/// <summary>The match's line to the server. What is sent while the link is down is lost.</summary>
public interface IMatchChannel
{
    bool IsInRoom { get; }

    void Listen(Lifetime lifetime, Action<MatchMessage> handler);

    /// <summary>To the room joined last, or to the zone when there is none.</summary>
    void Send(string command, ParamObject data);

    /// <summary>Asks the zone for the room that was joined last, if there was one.</summary>
    void SendRejoin();
}
