/*
 * Passes messages on until a GameEnd closes a round, then queues the commands of play until the
 * hub reports the player ready for the next round. Other commands, chat for instance, still go
 * through at once.
 */
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol;

/// <summary>Holds the next round's commands back until the board is reset. The server doesn't wait for ever for a slow client.</summary>
internal sealed class RoundBreakGate
{
    private static readonly string[] CommandsOfPlay =
        [ServerOpCodes.StartNewRound, ServerOpCodes.SendTurn, ServerOpCodes.DiceRolled, ServerOpCodes.TimeOut, ServerOpCodes.GameEnd];

    private readonly Action<MatchMessage> _deliver;
    private readonly Queue<MatchMessage> _held = new();
    private bool _isClosed;

    public RoundBreakGate(GameplayEventManager hub, Lifetime lifetime, Action<MatchMessage> deliver)
    {
        _deliver = deliver;
        lifetime.Listen(h => hub.OnSendReadyForNextRound += h, h => hub.OnSendReadyForNextRound -= h, Open);
    }

    public void Pass(MatchMessage message)
    {
        if (_isClosed && CommandsOfPlay.Contains(message.Command))
        {
            _held.Enqueue(message);
            return;
        }

        // Set before delivery, so a handler that reports ready at once can open the gate again.
        // The data is read only for a GameEnd.
        _isClosed |= message.Command == ServerOpCodes.GameEnd && GameEndDTO.Read(message.Data).GameEndReason == GameEndReason.EndOfRound;
        _deliver(message);
    }

    private void Open()
    {
        _isClosed = false;
        // Going through Pass lets a held GameEnd of a round close the gate again; the messages
        // behind it stay queued in order.
        while (!_isClosed && _held.TryDequeue(out var message))
            Pass(message);
    }
}
