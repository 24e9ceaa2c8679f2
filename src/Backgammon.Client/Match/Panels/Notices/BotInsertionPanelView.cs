using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Says that the bot has taken a seat. The one notice stays, faded out, for the next insertion.</summary>
public sealed class BotInsertionPanelView() : BoardNotice(Emblems.Robot, Texts.Game.BOT_INSERTION)
{
    private const int ShownMs = 1000;

    public override void Show()
    {
        base.Show();
        HideAfter(ShownMs).Forget();
    }

    protected override void Leave() { }
}
