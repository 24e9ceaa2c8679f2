using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Leagues;

/// <summary>Offers a double-score match for a video. Backing out of it starts no match at all.</summary>
public sealed class SpecialGameDialog(Action watch, Action decline) : DialogueView(Texts.League.SpecialTitle)
{
    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.VideoReward),
        new Label(Texts.League.SpecialOffer),
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.League.SpecialWatch, watch).WithIcon(Icons.Play),
            Button.Quiet(Texts.League.SpecialDecline, decline),
        },
    };
}
