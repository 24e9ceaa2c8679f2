using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>One seat of a table: who sits in it, or that it is still free. Controls for it go in <see cref="Below"/>.</summary>
public sealed class SeatView(Text role) : View
{
    private const float PortraitSize = 132;
    private const float ArrivalPunch = 0.2f;
    private const float ArrivalSeconds = 0.35f;

    private readonly Image _glow = new(Backdrops.TurquoiseGlow) { Margin = -48, Stretches = true };
    private readonly PlayerPortrait _portrait = new(PortraitSize);
    private readonly TextFlag _name = new() { TextAlign = Align.Center };
    private readonly Label _empty = new Label(Texts.FriendGame.EmptySeat, TextStyles.Subheading).Colored(Palette.Mist).CenterText();

    public Row Below { get; } = new() { Justify = Align.Center, Height = 40 };

    public void Show(TablePlayer? player)
    {
        if (IsLive && _empty.Active && player is not null)
            _portrait.PunchScale(ArrivalPunch, ArrivalSeconds, vibrato: 2);
        _portrait.Show(player);
        _name.Setup(player?.Flag, player?.Name);
        (_glow.Active, _name.Active, _empty.Active) = (player is not null, player is not null, player is null);
    }

    protected override Node Build() => new Column(Theme.SmallGap)
    {
        new Label(role, TextStyles.Caption).CenterText(),
        new Node { _glow, _portrait }.Sized(PortraitSize, PortraitSize).Aligned(Align.Center),
        new Node { _name, _empty }.Spaced(new Insets(Top: Theme.SmallGap)),
        Below,
    }.Aligned(null, Align.Center);
}
