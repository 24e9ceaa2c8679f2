using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Match.Panels.Notices;

/// <summary>Says who won the opening roll. A change of language shows it again; it still leaves when it first would.</summary>
public sealed class FirstPlayerNotifView(bool localPlayer)
    : BoardNotice(Emblems.DiceStar, localPlayer ? Texts.Game.YOU_START : Texts.Game.OPP_START)
{
    private const int ShownMs = 2000;
    private bool _leaving;

    protected override void OnEnable()
    {
        HideAfter(ShownMs).Forget();
        WhileEnabled.Listen<Action<Locale>>(h => App.Localizer.SelectedLocaleChanged += h, h => App.Localizer.SelectedLocaleChanged -= h, _ => ShowAgain());
    }

    public override void Hide()
    {
        _leaving = true;
        base.Hide();
    }

    // Once on its way out it is gone for good: shown again, it would stay until the later hiding.
    private void ShowAgain()
    {
        if (_leaving)
            return;
        Show();
        HideAfter(ShownMs).Forget();
    }
}
