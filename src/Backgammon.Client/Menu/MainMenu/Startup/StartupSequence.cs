/*
 * Opens the dialogs that are due when the player reaches the main menu, steered by stored
 * preferences, the profile and what is already on screen. Begin either opens the video offer,
 * whose dismissal then runs the sequence, or runs it at once. While the tutorials are not
 * completed the sequence ends at the arrow; after that it goes through name or free weekend,
 * rating, invite reward, announcement and video. The last three each need an empty dialog stack,
 * so a dialog opened earlier holds them back.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Store.Announcements;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Menu.MainMenu.Startup;

/// <summary>Decides which dialogs greet the player on his arrival in the main menu.</summary>
public sealed class StartupSequence(
    GameApp app, PlayerProfile profile, IPreferences preferences, CustomSceneManager scenes, RateUs rateUs, AnnouncementData news)
{
    public const string RatingOffered = "RateUs";
    public const string FreeWeekendOffered = "shouldSpawnFreeWeekendPanel";

    private ArrowTutorial? _arrow;

    private bool IsTutorialCompleted => preferences.IsOn(PrefKeys.TutorialsCompleted);

    private bool IsScreenClear => scenes.GetDialogStackCount() == 0;

    private bool IsFreeWeekendDue =>
        preferences.IsOn(RatingOffered) && !preferences.IsOn(FreeWeekendOffered) && Statics.ActiveMarketBonus
        && profile.MatchCount >= Statics.MatchCountToOpenFreeWeekendPanel && !profile.IsPlayerVip() && !profile.UsedFreeWeekend;

    /// <summary>A newcomer is offered the video first; the rest then waits until he has closed it.</summary>
    public void Begin(ArrowTutorial arrow)
    {
        _arrow = arrow;
        // Subscribed before the offer is made, and also when none is made, so a dismissal of the
        // video at any later time runs the sequence again.
        app.Get<TutorialDialog>().Dismissed += StartStartupSequence;
        if (!(IsScreenClear && !IsTutorialCompleted && ShowTutorialPopup(forceToShow: false)))
            StartStartupSequence();
    }

    /// <summary>Returns whether the dialog opened.</summary>
    public bool ShowTutorialPopup(bool forceToShow)
    {
        var isOffered = !preferences.IsOn(TutorialDialog.DontAskAgainKey) && Statics.MaxLevelForVideoTutorial >= profile.Level;
        // Forcing passes over the player's refusal and the level limit, but not
        // VideoTutorialActive: with that off, nothing opens.
        if (!(forceToShow || isOffered) || !Statics.VideoTutorialActive)
            return false;
        scenes.OpenDialog(app.Get<TutorialDialog>().With(dialog => dialog.ForceToShow = forceToShow));
        return true;
    }

    private void StartStartupSequence()
    {
        if (!IsTutorialCompleted)
        {
            _arrow?.Active = true;
            return;
        }

        if (preferences.HasKey(PrefKeys.Name))
            OfferNameOrFreeWeekend();
        if (preferences.GetInt(RatingOffered) <= 0 && profile.MatchCount > 1 && !profile.RatedInPlayStore)
        {
            rateUs.Offer();
            // Marked when offered, whatever the player answers. IsFreeWeekendDue needs this mark
            // and is checked further up, so the free weekend can follow on a later run at the
            // earliest.
            preferences.SetOn(RatingOffered);
        }

        if (IsScreenClear && profile.InviteReward > 0)
            scenes.OpenDialog(app.Get<InviteRewardDialog>());
        if (IsScreenClear && news.CanAnnouncementBeShown)
            ShowAnnouncement();

        var run = app.Local<Run>();
        if (IsScreenClear && !run.HasStartedUp)
            ShowTutorialPopup(forceToShow: false);
        // Set even if the video did not open. Closing the video runs this method again, and the
        // mark keeps it from being offered a second time.
        run.HasStartedUp = true;
    }

    private void OfferNameOrFreeWeekend()
    {
        if (preferences.IsOn(PrefKeys.ShouldChangeName))
        {
            scenes.OpenDialog(app.Get<FirstNameDialog>());
        }
        else if (IsFreeWeekendDue)
        {
            preferences.SetOn(FreeWeekendOffered);
            scenes.OpenDialog(app.Get<MarketBonusPanelView.Factory>().Create());
        }
    }

    private void ShowAnnouncement()
    {
        var dialog = app.Get<Announcement>();
        scenes.OpenDialog(dialog);
        dialog.Show(news.Id, news.Title, news.Description, news.AcceptButtonText, news.Url, news.CanAcceptButtonShown);
        news.CanAnnouncementBeShown = false;
    }

    private sealed class Run
    {
        public bool HasStartedUp { get; set; }
    }
}
