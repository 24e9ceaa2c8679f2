using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Says who won the opening roll.</summary>
public sealed class FirstPlayerNotifView(bool localPlayer)
    : BoardNotice(Emblems.DiceStar, localPlayer ? Texts.Game.YOU_START : Texts.Game.OPP_START)
{
    private const int ShownMs = 2000;

    protected override void OnEnable() => HideAfter(ShownMs).Forget();
}
