/*
 * Subscribes to the network's messages on construction and reports a game that isn't offline for
 * each game-start command. The subscription is tied to the given lifetime, so there is no method
 * to call, and other messages are ignored.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Network.Answers;

/// <summary>Tells the onboarding funnel of every match that the server starts.</summary>
public sealed class MatchStartFunnel
{
    public MatchStartFunnel(NetworkManager network, AnalyticsManager analytics, Lifetime lifetime) =>
        lifetime.Listen<Action<ServerMessage>>(h => network.ReceivedMessage += h, h => network.ReceivedMessage -= h, message =>
        {
            if (message is ServerMessage.Extension { Command: ServerOpCodes.GameStart })
                analytics.GameStarted(offline: false);
        });
}
