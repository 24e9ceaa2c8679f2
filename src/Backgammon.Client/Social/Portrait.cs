/*
 * Shows an avatar with a level star whose size follows the portrait's, and can hide the star.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social;

/// <summary>An avatar with the player's level on its rim.</summary>
public sealed class Portrait : Node
{
    private const float SmallestStar = 28;

    private readonly Image _avatar = new();
    private readonly LevelStar _level;

    public Portrait(float size)
    {
        Width = Height = size;
        // About a third of the portrait, but at least 28: a size of 100 gives 34, while 50 would
        // give 17 and gets 28.
        _level = new LevelStar(size: Math.Max(SmallestStar, size * 0.34f)).Aligned(Align.Start, Align.End).Spaced(-4);
        AddRange([_avatar, _level]);
    }

    /// <summary>
    /// Switches the star on again, as ShowWithoutLevel may have hidden it on the same portrait.
    /// </summary>
    public void Show(IPicture avatar, int level) => (_avatar.Picture, _level.Level, _level.Active) = (avatar, level, true);

    /// <summary>For a bot, whose level means nothing.</summary>
    public void ShowWithoutLevel(IPicture avatar) => (_avatar.Picture, _level.Active) = (avatar, false);
}
