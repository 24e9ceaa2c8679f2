/*
 * Lays out one line of a ranking and refills it for whichever player it is given. InitializeItem
 * sets every changing part, so nothing of an earlier player stays visible; InitializeVipItem runs
 * it first and then turns the reward cells on. Both paint methods work from _metal and
 * _isEvenRank, which InitializeItem derives from the rank.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Leaderboards;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Leaderboards;

/// <summary>One player's line in a ranking. The first three have a medal, and their names and frames take its colour.</summary>
public sealed class LeaderboardRowItem : ListRow
{
    /// <summary>
    /// The screen's headings use these two widths as well, so a change here moves the headings with
    /// the cells.
    /// </summary>
    public const float BadgeWidth = 48;
    public const float AmountWidth = 112;

    private static readonly SKColor EvenRankShade = Palette.Ink.Fade(0.35f);
    /// <summary>
    /// Ordered by rank from the first place. The length also decides how many ranks get a medal.
    /// </summary>
    private static readonly SKColor[] Metals = [Palette.Gold, Colors.Rgb(0xDCE8F0), Colors.Rgb(0xF0AE7C)];

    private readonly LevelStar _medal = new(Text.Empty, BadgeWidth);
    private readonly Label _rank = new Label(Text.Empty, TextStyles.Subheading).Colored(Palette.Mist).OneLine().CenterText();
    private readonly Image _avatar = new(null, 48);
    private readonly TextFlag _name = new();
    private readonly VipPill _vip = new();
    private readonly Image _coin = new(Treasure.Coin, 26);
    private readonly Label _reward = new Label(Text.Empty, TextStyles.Amount).OneLine();
    private readonly LevelStar _level = new(Text.Empty, size: 38);
    private readonly Label _score = new Label(Text.Empty, TextStyles.Amount).OneLine().CenterText();
    /// <summary>
    /// Null for a rank without a medal, which then shows its plain number, an ivory name and no
    /// ring.
    /// </summary>
    private SKColor? _metal;
    private bool _isEvenRank;

    public LeaderboardRowItem() => AddRange(
    [
        new Node { _medal, _rank }.Sized(BadgeWidth, BadgeWidth),
        _avatar,
        new Row(12) { _name.With(name => name.MaxWidth = 300), _vip }.Growing(),
        new Row(Theme.SmallGap) { _coin, _reward }.Sized(AmountWidth, null),
        new Node { _level.Centered() }.Sized(BadgeWidth, null),
        new Well(radius: 20) { new Row { new Image(Treasure.Trophy, 26), _score.Growing() } }
            .Padded(Insets.Symmetric(10, 0)).Sized(AmountWidth, 40),
    ]);

    public void InitializeItem(int rank, TopPlayer player)
    {
        // Ranks count from 1: rank 3 takes Metals[2] and rank 4 gets null. A rank of 0 would index
        // below the array and throw.
        SetVisual(ref _metal, rank <= Metals.Length ? Metals[rank - 1] : null);
        SetVisual(ref _isEvenRank, rank % 2 == 0);
        (_medal.ShowRank(rank).Active, _rank.Active, _rank.Text) = (_metal is not null, _metal is null, rank);
        _name.Setup(player.FlagCode, _metal ?? Palette.Ivory, player.Name);
        _avatar.Picture = Statics.GetAvatar(player.AvatarCode);
        (_vip.Active, _level.Level, _score.Text) = (player.IsVip, player.Level, player.Score);
        // Hidden here for a row that last showed a VIP ranking. InitializeVipItem must therefore
        // set them after this call.
        _coin.Active = _reward.Active = false;
    }

    public void InitializeVipItem(int rank, TopPlayer player)
    {
        InitializeItem(rank, player);
        _coin.Active = _metal is not null;
        // The check keeps the index inside the reward list. With 5 rewards, rank 5 reads entry 4,
        // and rank 6 leaves the amount hidden.
        if (rank <= Statics.VipLeaderBoardReward.Length)
            (_reward.Text, _reward.Active) = (Statics.VipLeaderBoardReward[rank - 1], true);
    }

    protected override void Draw(SKCanvas canvas)
    {
        // The base draws first, so that the shade of an even rank lies over the row's ground and
        // isn't covered by it.
        base.Draw(canvas);
        if (_isEvenRank)
            canvas.Box(LocalBounds, Theme.ControlRadius, Brush.Solid(EvenRankShade));
    }

    protected override void DrawOver(SKCanvas canvas)
    {
        // The ring is centred on the avatar's edge: a picture 48 wide gives a radius of 24.
        if (_metal is { } metal)
            canvas.Circle(_avatar.Bounds.MidX, _avatar.Bounds.MidY, _avatar.Size.X / 2, Brush.Solid(metal).Stroke(3));
    }
}
