using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Says that the bot has taken a seat.</summary>
public sealed class BotInsertionPanelView() : BoardNotice(Emblems.Robot, Texts.Game.BOT_INSERTION)
{
    private const int ShownMs = 1000;

    protected override void OnEnable() => HideAfter(ShownMs).Forget();
}
