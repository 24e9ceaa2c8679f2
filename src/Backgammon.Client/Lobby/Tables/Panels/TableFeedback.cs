using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>The one waiting overlay and the one alarm that all table pages share. An alarm ends the wait that it answers.</summary>
public sealed class TableFeedback(CustomSceneManager scenes, TopMenuController topBar)
{
    private readonly AlarmDialog _alarm = new();

    public WaitingPanelView Overlay { get; } = new();

    public void ShowWaiting() => Overlay.Show(Texts.FriendGame.PLEASE_WAIT);

    public void HideWaiting() => Overlay.Hide();

    /// <summary>Waits only for a request that went out: nothing would ever answer one that didn't.</summary>
    public void AwaitAnswer(bool wasSent)
    {
        if (wasSent)
            ShowWaiting();
        else
            ShowErrorDialogue(Texts.FriendGame.ERROR, Texts.FriendGame.NoRoom);
    }

    public void ShowErrorDialogue(Text? title, Text description)
    {
        HideWaiting();
        _alarm.SetText(title, description);
        scenes.OpenDialog(_alarm);
    }

    public void ShowCoinErrorDialogue()
    {
        HideWaiting();
        topBar.OpenNotEnoughCoinDialog();
    }
}
