using Backgammon.Client.Match.Panels.Xp;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.DevTools;

/// <summary>In a development run, the space key plays the match's xp animation without any xp being earned.</summary>
// Left in a player's build, a press of the space key would show him xp that he never earned.
public sealed class XpPreviewKey : Node
{
    private const int PreviewXp = 50;
    // Before the first grant the match has no maximum of its own, and the bar would be filled against zero.
    private const int PreviewMaxXp = 500;

    protected override bool OnKey(KeyEvent key)
    {
        if (key is not { Key: Key.Space, IsRepeat: false }
            || App.Root.Descendants().OfType<XpRewardPanelView>().FirstOrDefault() is not { } panel)
        {
            return false;
        }
        panel.GiveXpReward(PreviewXp, PreviewMaxXp);
        return true;
    }
}
