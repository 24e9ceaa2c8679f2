/*
 * Sets a level star over the start of a progress bar, with the XP as text beside it. All of them
 * read the profile through delegates, so a change needs no call here.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The player's level on its star, and how far he is from the next.</summary>
public sealed class UserXPBar(PlayerProfile profile) : View
{
    private const float MinFillValue = 0.12f;

    /// <summary>
    /// A level of 0 is looked up as 1, so the curve is not asked for a level below 1.
    /// </summary>
    private int MaxXp => LevelCurve.GetMaxXp(Math.Max(1, profile.Level));

    protected override Node Build() => new Row(12)
    {
        new Node
        {
            // The fill starts at 0.12 and not at 0: 50 of 100 XP gives 0.12 + 0.88 * 0.5 = 0.56.
            // The float factor comes first, so the division is not an integer one.
            new ProgressBar(() => MinFillValue + (1 - MinFillValue) * profile.Xp / MaxXp) { Width = 168, Margin = new(Start: 30) }
                .Centered(),
            new LevelStar(Text.Live(() => profile.Level), size: 46).Aligned(Align.Start, Align.Center),
        },
        new Label(() => Texts.TopBar.Xp.With(profile.Xp, MaxXp), TextStyles.Caption).OneLine(),
    };
}
