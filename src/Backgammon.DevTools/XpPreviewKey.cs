using Backgammon.Client.Match.Panels.Xp;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;

namespace Backgammon.DevTools;

/// <summary>In a development run, the space key plays the match's xp animation without any xp being earned.</summary>
public sealed class XpPreviewKey : Node
{
    private const int PreviewXp = 50;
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
