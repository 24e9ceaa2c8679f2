/*
 * Stacks a glow, the avatar and a level star in a square of the given size. Avatar and level are
 * read through delegates, so they follow the profile without a rebuild.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>The player's own avatar, large and aglow, with his level on its rim.</summary>
public sealed class OwnPortrait(PlayerProfile profile, float size) : View
{
    /// <summary>
    /// The negative spacing lets the glow reach past the square: at size 200, by 50 on each side.
    /// The star stays at 52 whatever the size.
    /// </summary>
    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.TurquoiseGlow).Spaced(-size / 4),
        new Image(null, size) { Source = () => Statics.GetAvatar(profile.AvatarCode) },
        new LevelStar(Text.Live(() => profile.Level), size: 52).Aligned(Align.End, Align.End),
    }.Sized(size, size);
}
