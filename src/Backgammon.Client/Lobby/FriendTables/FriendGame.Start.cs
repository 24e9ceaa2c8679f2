using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    /// <summary>The countdown shows from 4 to 1 a second apart, after a second of quiet, and the match opens on the 1.</summary>
    public const int CountdownFrom = 4;

    private readonly Label _txtCountDown = new(Text.Digits("5"), TextStyles.Display);
    private Lifetime? _countdown;

    public bool IsCountdownShown => StartCountdown.Active;

    public string CountdownText => _txtCountDown.Text.ToString();

    private Node StartCountdown => field ??= new Node
    {
        new Panel(Theme.DialogRadius) { new Column(Theme.Padding) { new Label(Texts.FourSeats.Starting).OneLine(), _txtCountDown.CenterText() } }
            .Trimmed().Centered(),
    }.With(panel => (panel.SortOrder, panel.TakesPointer, panel.Active) = (Modal.Layer, true, false));

    /// <summary>The server has made the match: the countdown runs, and the match opens.</summary>
    public void OpenGamePlayScene()
    {
        GameStarted = true;
        _waiting.Hide();
        CountDown(Lifetime.Restart(ref _countdown)).Forget();
    }

    private async Task CountDown(Lifetime countdown)
    {
        await countdown.Wait(1);
        StartCountdown.Active = true;
        for (var number = CountdownFrom; number >= 1; number--)
        {
            await countdown.Wait(1);
            _txtCountDown.Text = Text.Digits($"{number}");
        }

        Statics.LastSelectedLeague = LeagueType.Friend;
        Statics.GameMode = GameMode.Online;
        Statics.EnableSpecialGamePlay = false;
        _analytics.Send(new AnalyticsEvent.Resource(
            AnalyticsEvent.ResourceFlow.Sink, ItemIds.CoinItem, Room?.Variables.GetInt(FriendMatchKeys.EntranceFee) ?? EntranceValue,
            "continuity", "startFriendGame"));
        App.Scenes.Load(Statics.SceneNames.GamePlay);
        await countdown.Wait(1);
        StartCountdown.Active = false;
    }
}
