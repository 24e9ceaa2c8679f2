using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>Offers the daily coins as they are, or doubled for watching a video.</summary>
public sealed class DoubleRewardDialog(Action<bool> onChoice) : DialogueView(Texts.DailyReward.Title)
{
    protected override float WindowWidth => 560;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Label(Texts.DailyReward.DoubleOffer),
        new Row(Theme.Padding)
        {
            Choice(Treasure.Heap(1), Button.Secondary(Texts.DailyReward.Take, () => onChoice(false))),
            Choice(Treasure.Heap(3), Button.Primary(Texts.DailyReward.Double, () => onChoice(true)).WithIcon(Icons.Play)),
        },
    };

    // The server decides the amount, so no figure is shown before it answers.
    private static Well Choice(IPicture heap, Button take) => new Well(Theme.PanelRadius)
    {
        new Column(12) { new Image(heap) { Height = 130 }, take.Large() },
    }.Padded(Theme.Padding).Growing();
}
