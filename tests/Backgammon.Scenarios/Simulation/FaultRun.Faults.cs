/*
 * Injects one random disturbance at a time into a seat's link, window or play. Drive calls Fault
 * once a seat's NextFault has passed, and a calm seed is sent on to a milder set. Disturbances
 * that last switch a flag on and queue its reset through Later, which RunPending carries out as
 * simulated time passes. The server's stop is queued by Play instead, and marks each seat so that
 * the checks know which ends could no longer be told.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Chat;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Input;

namespace Backgammon.Scenarios.Simulation;

/// <summary>What goes wrong on the way: cut, slow and stalled links, stops of the server, leaves, chat and the back key.</summary>
internal sealed partial class FaultRun
{
    /// <summary>
    /// Each choice draws from the run's one seeded generator, so adding, dropping or reordering a
    /// draw changes everything that follows for the same seed. Of the sixteen outcomes, 14 and 15
    /// do nothing.
    /// </summary>
    private void Fault(SimulatedSeat seat)
    {
        var link = seat.Link;
        if (_isCalm)
        {
            CalmFault(seat);
            return;
        }

        switch (_random.Next(16))
        {
            case 0 or 1:
                Tell($"{seat.Name}'s link is cut");
                link.Cut();
                break;
            case 2 or 3:
                // One stall in four lasts 20 to 50 seconds, the others under 3.
                Stall(seat, _random.Next(4) == 0 ? 20 + 30 * _random.NextDouble() : 3 * _random.NextDouble());
                break;
            case 4 or 5:
                SlowDown(seat, _random.Next(4) == 0 ? _random.Next(800, 2500) : _random.Next(400));
                break;
            case 6:
                var away = 1 + 50 * _random.NextDouble();
                Tell($"{seat.Name} goes offline for {away:F1}s");
                link.IsOffline = true;
                Later(away, () => link.IsOffline = false);
                break;
            case 7 or 8:
                Idle(seat, 5 + 80 * _random.NextDouble());
                break;
            case 9 or 10:
                Chat(seat);
                break;
            case 11 or 12:
                Escape(seat);
                break;
            case 13:
                Resize(seat);
                break;
            default:
                break;
        }
    }

    /// <summary>What a match that is played through puts up with: short stalls, slow links, chat, resizing and short pauses.</summary>
    private void CalmFault(SimulatedSeat seat)
    {
        switch (_random.Next(8))
        {
            case 0:
                Stall(seat, 2 * _random.NextDouble());
                break;
            case 1:
                SlowDown(seat, _random.Next(400));
                break;
            case 2:
                Idle(seat, 1 + 6 * _random.NextDouble());
                break;
            case 3 or 4:
                Chat(seat);
                break;
            case 5:
                Resize(seat);
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// The flag is a plain switch, not a count: when two stalls overlap, the first to run out lifts
    /// both.
    /// </summary>
    private void Stall(SimulatedSeat seat, double seconds)
    {
        Tell($"{seat.Name}'s link stalls for {seconds:F1}s");
        seat.Link.IsStalled = true;
        Later(seconds, () => seat.Link.IsStalled = false);
    }

    /// <summary>
    /// Nothing is queued to undo this: the latency holds until another slowdown replaces it or
    /// Settle clears it. It also lengthens the wait in HasHeardTheEnd, by four times its value.
    /// </summary>
    private void SlowDown(SimulatedSeat seat, int milliseconds)
    {
        seat.Link.Latency = TimeSpan.FromMilliseconds(milliseconds);
        Tell($"{seat.Name}'s link takes {milliseconds}ms");
    }

    /// <summary>
    /// Play skips an idle seat when it looks for someone to act, but still drives it, so faults and
    /// board comparisons go on meanwhile.
    /// </summary>
    private void Idle(SimulatedSeat seat, double seconds)
    {
        Tell($"{seat.Name} idles for {seconds:F1}s");
        seat.IsIdle = true;
        Later(seconds, () => seat.IsIdle = false);
    }

    private void Resize(SimulatedSeat seat)
    {
        var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
        Tell($"{seat.Name} resizes to {width}x{height}");
        seat.Client.Resize(width, height);
    }

    private void Chat(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (!client.CanClick(Texts.Game.Chat))
            return;
        Tell($"{seat.Name} chats");
        client.Click(Texts.Game.Chat);
        client.Wait(0.4);
        var hello = client.Get<MessageItemData>().GetMessage(1 + _random.Next(3), MessageItemData.GeneralPack).Text;
        // The back key over the chat asks to leave the match; the panel's own button closes it.
        if (client.CanClick(hello))
            client.Click(hello);
        else if (client.FindAll<ChatPanelView>().FirstOrDefault() is { } panel && client.CanClick(Icons.X, panel))
            client.Click(Icons.X, panel);
    }

    private void Escape(SimulatedSeat seat)
    {
        var client = seat.Client;
        if (client.SceneName != Statics.SceneNames.GamePlay)
            return;
        var isEndShown = client.FindAll<GameCancelPanelView>().Any() || client.FindAll<ResultPanelView>().Any();
        if (isEndShown && !HasHeardTheEnd(seat))
            return; // the key leaves an end panel too
        Tell($"{seat.Name} presses Escape");
        // The end has to be noted before the key is pressed, since the key may close the panel
        // that NoteShownEnd reads.
        NoteShownEnd(seat);
        client.Press(Key.Escape);
        client.Wait(0.3 + _random.NextDouble());
        if (!client.CanClick(Texts.Game.Leave))
            return;
        // A calm match is never left here, so it can be played through; in a rough one, one prompt
        // in six is answered by leaving.
        if (!_isCalm && _random.Next(6) == 0)
        {
            Tell($"{seat.Name} leaves the match");
            client.Click(Texts.Game.Leave);
        }
        else if (_random.Next(2) == 0 && client.CanClick(Texts.Game.Stay))
        {
            client.Click(Texts.Game.Stay);
        }
        else
        {
            client.Press(Key.Escape);
        }
    }

    private void RestartServer()
    {
        var down = 0.2 + 5 * _random.NextDouble();
        Tell($"the server stops for {down:F1}s");
        foreach (var seat in _seats)
        {
            // This must come before EndedAt is filled in below. A seat whose end was already known
            // but not taken in counts as forgotten; in the other order, a seat still in mid-match
            // would count too.
            seat.IsEndForgotten |= seat is { EndedAt: not null, HasTakenInTheEnd: false };
            // Starts the SecondsWithoutAnEnd wait for a seat whose match the stop cuts off, so
            // that its player can still leave the panel.
            seat.EndedAt ??= Now;
        }

        _world.StopServer();
        _serverIsUp = false;
        // Settle runs the queue empty before it reads any books, so the server is up again by
        // then.
        Later(down, () =>
        {
            Tell("the server starts");
            _world.StartServer();
            _serverIsUp = true;
        });
    }
}
