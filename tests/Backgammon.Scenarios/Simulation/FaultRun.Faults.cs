using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Input;

namespace Backgammon.Scenarios.Simulation;

/// <summary>What goes wrong on the way: cut, slow and stalled links, stops of the server, leaves, chat and the back key.</summary>
internal sealed partial class FaultRun
{
    private void Fault(SimulatedSeat seat)
    {
        var (client, link) = (seat.Client, seat.Link);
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
                var stall = _random.Next(4) == 0 ? 20 + 30 * _random.NextDouble() : 3 * _random.NextDouble();
                Tell($"{seat.Name}'s link stalls for {stall:F1}s");
                link.IsStalled = true;
                Later(stall, () => link.IsStalled = false);
                break;
            case 4 or 5:
                link.Latency = TimeSpan.FromMilliseconds(_random.Next(4) == 0 ? _random.Next(800, 2500) : _random.Next(400));
                Tell($"{seat.Name}'s link takes {link.Latency.TotalMilliseconds}ms");
                break;
            case 6:
                var away = 1 + 50 * _random.NextDouble();
                Tell($"{seat.Name} goes offline for {away:F1}s");
                link.IsOffline = true;
                Later(away, () => link.IsOffline = false);
                break;
            case 7 or 8:
                var idle = 5 + 80 * _random.NextDouble();
                Tell($"{seat.Name} idles for {idle:F1}s");
                seat.IsIdle = true;
                Later(idle, () => seat.IsIdle = false);
                break;
            case 9 or 10:
                Chat(seat);
                break;
            case 11 or 12:
                Escape(seat);
                break;
            case 13:
                var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
                Tell($"{seat.Name} resizes to {width}x{height}");
                client.Resize(width, height);
                break;
            default:
                break;
        }
    }

    /// <summary>What a match that is played through puts up with: short stalls, slow links, chat, resizing and short pauses.</summary>
    private void CalmFault(SimulatedSeat seat)
    {
        var link = seat.Link;
        switch (_random.Next(8))
        {
            case 0:
                var stall = 2 * _random.NextDouble();
                Tell($"{seat.Name}'s link stalls for {stall:F1}s");
                link.IsStalled = true;
                Later(stall, () => link.IsStalled = false);
                break;
            case 1:
                link.Latency = TimeSpan.FromMilliseconds(_random.Next(400));
                Tell($"{seat.Name}'s link takes {link.Latency.TotalMilliseconds}ms");
                break;
            case 2:
                var idle = 1 + 6 * _random.NextDouble();
                Tell($"{seat.Name} idles for {idle:F1}s");
                seat.IsIdle = true;
                Later(idle, () => seat.IsIdle = false);
                break;
            case 3 or 4:
                Chat(seat);
                break;
            case 5:
                var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
                Tell($"{seat.Name} resizes to {width}x{height}");
                seat.Client.Resize(width, height);
                break;
            default:
                break;
        }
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
        if (client.CanClick(hello))
            client.Click(hello);
        else
            client.Press(Key.Escape);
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
        NoteShownEnd(seat);
        client.Press(Key.Escape);
        client.Wait(0.3 + _random.NextDouble());
        if (!client.CanClick(Texts.Game.Leave))
            return;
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
            seat.IsEndForgotten |= seat is { EndedAt: not null, HasTakenInTheEnd: false };
            seat.EndedAt ??= Now;
        }

        _world.StopServer();
        _serverIsUp = false;
        Later(down, () =>
        {
            Tell("the server starts");
            _world.StartServer();
            _serverIsUp = true;
        });
    }
}
