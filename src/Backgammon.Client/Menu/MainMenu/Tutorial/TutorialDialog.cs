using System.Numerics;
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Video;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Tutorial;

/// <summary>Offers the tutorial video, and grows to play it.</summary>
public sealed class TutorialDialog(IPreferences preferences, BaseSoundManager sounds, AnalyticsManager analytics)
    : DialogueView(Texts.Tutorial.Title)
{
    public const string DontAskAgainKey = "TutorialDontAskAgain";

    private const float GrowSeconds = 0.35f;

    private static readonly Vector2 SmallSize = new(440, 350);
    private static readonly Vector2 ExpandedSize = new(880, 495);

    private readonly Node _stage = new();
    private readonly Column _firstPage = new(12);

    /// <summary>Raised after the player has closed it.</summary>
    public event Action? Dismissed;

    /// <summary>Skips the first page.</summary>
    public bool ForceToShow { get; set; }

    private TutorialVideoLoader Video => field ??= App.Create<TutorialVideoLoader>().Hidden();

    protected override Node Build()
    {
        _firstPage.AddRange(
        [
            new Image(Emblems.DiceStar).Growing(),
            new Label(Texts.Tutorial.Offer).CenterText(),
            new CheckBox(Texts.Tutorial.DontAskAgain, preferences.IsOn(DontAskAgainKey), ToggleDontAskAgain).Aligned(Align.Center),
            new Row(Theme.Padding)
            {
                Button.Primary(Texts.Tutorial.Watch, RevealVideoPlayer).WithIcon(Icons.Play).Large().Growing(),
                Button.Quiet(Texts.Tutorial.Skip, Dismiss).Large().Growing(),
            },
        ]);
        _stage.AddRange([_firstPage, Video]);
        return _stage;
    }

    // The window takes the size of the stage, which changes.
    protected override Node Frame(Node content) => base.Frame(content).Sized(null, null);

    protected override void OnEnable()
    {
        base.OnEnable();
        _firstPage.Active = true;
        Resize(SmallSize);
        if (ForceToShow)
            RevealVideoPlayer();
        else
            analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.tutorial_video_started);
    }

    // It closes before anyone is told, so that the dialog which opens next is not the one that gets closed.
    // A fault on the way is logged and passed over, so that the dialog closes whatever happens.
    protected override void Dismiss()
    {
        Guard.Run(() =>
        {
            _stage.KillTweens();
            Video.Player.ResetVideoPlayer();
            Video.Active = false;
            if (preferences.IsOn(PrefKeys.MusicToggle))
                sounds.UnMuteMusic();
        });
        base.Dismiss();
        Guard.Raise(Dismissed);
        Guard.Run(() => analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.tutorial_video_closed));
    }

    private void ToggleDontAskAgain(bool active) => preferences.SetOn(DontAskAgainKey, active);

    private void RevealVideoPlayer()
    {
        sounds.PlaySimpleClickSound();
        sounds.MuteMusic();
        _firstPage.Active = false;
        _stage.Animate(GrowSeconds, t => Resize(Vector2.Lerp(SmallSize, ExpandedSize, t))).OnComplete(() => Video.Active = true);
    }

    private void Resize(Vector2 size) => _stage.Sized(size.X, size.Y);
}
