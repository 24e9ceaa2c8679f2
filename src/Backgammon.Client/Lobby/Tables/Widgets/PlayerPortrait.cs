using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Widgets;

/// <summary>A player's avatar with his level on its rim and, for a VIP, the badge under it.</summary>
public sealed class PlayerPortrait : Node
{
    private const float SmallestStar = 26;
    private const float RoomForPill = 96;

    private readonly Image _avatar = new();
    private readonly LevelStar _level;
    private readonly Node _vip;

    public PlayerPortrait(float size)
    {
        Width = Height = size;
        _level = new LevelStar(size: Math.Max(SmallestStar, size * 0.3f)).Aligned(Align.Start, Align.Start).Spaced(-size * 0.04f);
        _vip = size >= RoomForPill
            ? new VipPill().Aligned(Align.Center, Align.End).Spaced(-Theme.SmallGap)
            : new Image(Treasure.Crown, SmallestStar).Aligned(Align.End, Align.End).Spaced(-4);
        AddRange([_avatar, _level, _vip]);
    }

    /// <summary>Without a player it shows an empty seat.</summary>
    public void Show(TablePlayer? player)
    {
        _avatar.Picture = player is null ? Avatars.Unknown : Statics.GetAvatar(player.AvatarId);
        (_level.Active, _level.Level, _vip.Active) = (player is not null, player?.Level ?? 0, player is { VipState: true });
    }
}
