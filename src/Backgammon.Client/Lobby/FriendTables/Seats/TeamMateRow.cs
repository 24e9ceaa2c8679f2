using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Social;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.FriendTables.Seats;

/// <summary>One seat of a four-seat table: its player, or a bot while it is empty. Each view of it adds its own buttons.</summary>
public abstract class TeamMateRow : ListRow
{
    private const float ShakeStrength = 6;
    private const float ShakeSeconds = 0.4f;
    private const string UnknownLevel = "-";

    private readonly Portrait _portrait = new(56);
    private readonly Label _name = new Label(style: TextStyles.Subheading).OneLine();
    private readonly Label _level = new Label(style: TextStyles.Caption).OneLine();
    private readonly VipPill _vip = new();

    protected TeamMateRow(PlayerType seat)
    {
        Seat = seat;
        Add(_portrait);
        Add(new Column { new Row(Theme.SmallGap) { _name, _vip }, _level.Aligned(Align.Start) }.Growing());
    }

    public PlayerType Seat { get; }

    /// <summary>0 while the seat holds a bot.</summary>
    public int PlayerId { get; private set; }

    public string ShownName => _name.Text.ToString();

    public virtual void ShowBot(bool isLocalPlayer)
    {
        PlayerId = 0;
        _portrait.ShowWithoutLevel(Avatars.DefaultBot);
        (_name.Text, _level.Text, _vip.Active) = (Texts.Game.AI, UnknownLevel, false);
        IsTrimmed = isLocalPlayer;
    }

    public virtual void ShowPlayer(FriendTablePlayer player, bool isLocalPlayer)
    {
        PlayerId = player.Id;
        _portrait.Show(Statics.GetAvatar(player.AvatarCode), player.Level);
        (_name.Text, _level.Text, _vip.Active) = (player.Name, Texts.FourSeats.LevelOf.With(player.Level), player.IsVip);
        IsTrimmed = isLocalPlayer;
    }

    /// <summary>Draws the eye to a seat that someone has just taken.</summary>
    public void Shake()
    {
        this.KillTweens(complete: true);
        this.PunchPosition(new(ShakeStrength, 0), ShakeSeconds);
    }
}
