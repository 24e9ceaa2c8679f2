using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>What the host's and the guest's page share: the terms beside a panel with the code, both seats and the actions.</summary>
public abstract class TablePage : View
{
    private readonly TermsCard _terms = new();
    private readonly Label _code = new Label(style: TextStyles.Title).Colored(Palette.Gold).OneLine();

    protected void ShowTerms(TableTerms terms, int code)
    {
        _terms.Show(terms);
        _code.Text = code;
    }

    /// <param name="codeActions">What lies at the far end of the code's line.</param>
    protected Node Compose(Node codeActions, SeatView local, SeatView other, Label status, Node actions) => new Row(Theme.Gap)
    {
        _terms,
        new Panel(Theme.DialogRadius)
        {
            new Column(Theme.SmallGap)
            {
                new Row(Theme.Padding)
                {
                    new Label(Texts.FriendGame.Code, TextStyles.Muted),
                    new Well { _code }.Padded(Insets.Symmetric(Theme.Gap, 0)).Sized(null, Theme.ControlHeight),
                    new Spacer(),
                    codeActions,
                },
                new Image(Ornaments.Band) { Stretches = true, Height = Ornaments.BandHeight, Margin = new(Top: Theme.SmallGap) },
                new Row { local.Growing(), new Image(Emblems.Versus, 150).Spaced(new Insets(Bottom: 56)), other.Growing() }.Growing(),
                new Row(Theme.Padding) { new Icon(Icons.Hourglass, 20, Palette.Brass), status.Growing(), actions },
            },
        }.Padded(new Insets(Theme.Gap, Theme.Padding, Theme.Gap, 20)).Growing(),
    }.With(row => row.CrossAlign = Align.Stretch);
}
