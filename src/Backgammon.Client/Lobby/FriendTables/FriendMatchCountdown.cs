using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>
/// The last seconds before a four-seat table's match: after a second of quiet it counts from 4 down to 1, a second apart, and on the 1
/// the match opens. It covers the screen until a second later.
/// </summary>
public sealed class FriendMatchCountdown : View
{
    public const int CountFrom = 4;
    private const string Resting = "5";

    private readonly Label _txtCountDown = new(Text.Digits(Resting), TextStyles.Display);

    public FriendMatchCountdown() => (SortOrder, TakesPointer, Active) = (Modal.Layer, true, false);

    public string Shown => _txtCountDown.Text.ToString();

    public async Task Run(Lifetime countdown, Func<int> entranceFee, IAnalytics analytics)
    {
        await countdown.Wait(1);
        Active = true;
        for (var number = CountFrom; number >= 1; number--)
        {
            await countdown.Wait(1);
            _txtCountDown.Text = Text.Digits($"{number}");
        }

        (Statics.LastSelectedLeague, Statics.GameMode, Statics.EnableSpecialGamePlay) = (LeagueType.Friend, GameMode.Online, false);
        analytics.SendCoinSpend(entranceFee(), "continuity", "startFriendGame");
        App.Scenes.Load(Statics.SceneNames.GamePlay);
        await countdown.Wait(1);
        Hide();
    }

    public void Hide()
    {
        Active = false;
        _txtCountDown.Text = Text.Digits(Resting);
    }

    protected override Node Build() => new Panel(Theme.DialogRadius)
    {
        new Column(Theme.Padding) { new Label(Texts.FourSeats.Starting).OneLine(), _txtCountDown.CenterText() },
    }.Trimmed().Centered();
}
