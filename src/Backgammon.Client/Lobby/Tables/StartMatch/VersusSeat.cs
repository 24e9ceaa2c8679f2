using Backgammon.Client.Lobby.Tables.Widgets;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.StartMatch;

/// <summary>One of the two players of the intro, large and lit from behind.</summary>
public sealed class VersusSeat : View
{
    private const float PortraitSize = 184;

    private readonly PlayerPortrait _portrait = new(PortraitSize);
    private readonly TextFlag _name = new(TextStyles.Title) { TextAlign = Align.Center };

    public void Show(TablePlayer player)
    {
        _portrait.Show(player);
        _name.Setup(player.Flag, player.Name);
    }

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Node { new Image(Backdrops.GoldGlow) { Margin = -56, Stretches = true }, _portrait }
            .Sized(PortraitSize, PortraitSize).Aligned(Align.Center),
        _name,
    }.Sized(400, null);
}
