/*
 * Shows loading progress while the network connects, and leaves for the next screen when told that
 * loading is over. Awake subscribes to the network's events, so progress moves the bar, static
 * data goes to its reader and problems open dialogs. Start launches a wait for the server's
 * details, after which the version, music and hint appear. Calls through ILoadingScreen open the
 * account dialogs, and DownloadRemoteAssets ends the screen. The dialogs share _dialog, whose
 * state also hides the bar and hint.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using static Backgammon.Client.Foundation.Analytics.AnalyticsManager;

namespace Backgammon.Client.Menu.Loading;

/// <summary>The screen that start-up runs behind. It ends at the agreement for a new player, and otherwise at the main menu.</summary>
public sealed partial class LoadingManager(
    NetworkManager network,
    OpenScreens screens,
    StaticDataReader staticData,
    AccountChoice accountChoice,
    IPreferences preferences,
    IWindow window,
    IIntents intents,
    WebGate web) : Scene, ILoadingScreen
{
    /// <summary>
    /// Used twice at the end: doubled as the wait before the bar fills, which makes 0.35 s, and
    /// once as the delay before the main menu opens.
    /// </summary>
    private const float ClosingStepSeconds = 0.175f;

    private static readonly TextKey[] Hints = [Texts.TABLE1.HINT1, Texts.TABLE1.HINT2, Texts.TABLE1.HINT3];

    private readonly LoadingBar _bar = new();
    private readonly Label _hint = new(style: TextStyles.Muted with { Size = 18 }) { Width = 760, MinHeight = 60 };
    private readonly Label _version = new(style: TextStyles.Caption);
    /// <summary>
    /// Drawn at random in Awake but shown only once the server is known, so the hint label is blank
    /// until then.
    /// </summary>
    private TextKey _hintStringRef;
    private bool _isConnecting;

    public void ShowConnectingToServer() => _isConnecting = true;

    public void HideConnectingToServer() => _isConnecting = false;

    public void RecoverAccountOrContinue() => Present(new WelcomeDialog(accountChoice));

    /// <summary>
    /// An open login dialog is kept and given the new list, which preserves what the player has
    /// typed. Otherwise a new one is shown first, and its back action returns to the welcome
    /// dialog.
    /// </summary>
    public void LoadPreviousAccounts(ParamObjectArray allPlayers)
    {
        if (_dialog is not LoginDialog { IsOpen: true } login)
            Present(login = new LoginDialog(accountChoice, back: RecoverAccountOrContinue));
        login.ShowAccounts(allPlayers);
    }

    /// <summary>
    /// Ends the loading screen. The wait gives the bar time to ease towards its last target before
    /// Complete fills it.
    /// </summary>
    public async Task DownloadRemoteAssets(bool newUser)
    {
        await Lifetime.Wait(2 * ClosingStepSeconds);
        _bar.Complete();
        // Both conditions are needed for the agreement. A new player goes straight to the main
        // menu if the agreement is switched off.
        if (newUser && Statics.IsUserAgreementActive)
            Present(App.Create<UserAgreement>());
        else
            CustomSceneManager.Instance?.OpenSceneWithDelay(Statics.SceneNames.MainMenu, ClosingStepSeconds);
    }

    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        new Column(Theme.SmallGap)
        {
            new Image(Branding.Logo) { Height = 440 },
            _bar.Sized(560, null).Aligned(Align.Center),
            _hint.CenterText().Aligned(Align.Center),
        }.Centered(),
        new Row(Theme.SmallGap)
        {
            new Spinner(28),
            new Label(Texts.Loading.Connecting, TextStyles.Strong).ShownWhen(() => _isConnecting),
        }.Aligned(Align.End, Align.End).Spaced(Theme.Gap).ShownWhen(() => !IsDialogOpen),
        _version.Aligned(Align.Start, Align.End).Spaced(Theme.Gap),
    };

    protected override void Awake()
    {
        // Each Listen call gets a matching pair to add and remove the handler, which ties the
        // subscription to this scene's lifetime. The network manager would otherwise keep calling
        // a screen that is gone.
        Lifetime.Listen<Action<float>>(h => network.ChangeLoadingProgress += h, h => network.ChangeLoadingProgress -= h, _bar.EaseTo);
        Lifetime.Listen<Action<ServerDetails>>(
            h => network.PromptServerStatus += h, h => network.PromptServerStatus -= h, PromptServerStatus);
        Lifetime.Listen(h => network.DetectConnectionProblem += h, h => network.DetectConnectionProblem -= h, DetectConnectionProblem);
        Lifetime.Listen<Action<ParamObject>>(
            h => network.ReceiveServerStaticData += h, h => network.ReceiveServerStaticData -= h, staticData.Apply);
        screens.Register(this, Lifetime);
        StringText.InitializeString();
        _hintStringRef = Hints[App.Random.Next(Hints.Length)];
        // Written only when missing, so an answer that AccountChoice stored earlier isn't
        // overwritten at the next start.
        if (!preferences.HasKey(PrefKeys.TutorialsCompleted))
            preferences.SetOn(PrefKeys.TutorialsCompleted, false);
    }

    /// <summary>
    /// Start can't await, so the task is let go and runs on by itself.
    /// </summary>
    protected override void Start() => BeginOnceServerIsKnown().Forget();

    // Otherwise their ends would stick out from behind the dialog.
    protected override void Update() => _bar.Alpha = _hint.Alpha = IsDialogOpen ? 0 : 1;

    /// <summary>
    /// Everything below the wait depends on ServerDetails being filled in. The version text
    /// contains it, and the session is counted and the funnel event sent only once it is there.
    /// </summary>
    private async Task BeginOnceServerIsKnown()
    {
        await Lifetime.Until(() => !string.IsNullOrEmpty(Statics.ServerDetails));
        _version.Text = $"Version : {Statics.ClientVersion}/ {Statics.ServerDetails}";
        BaseSoundManager.Instance?.StopTarnwickMusicSound();
        BaseSoundManager.Instance?.PlayRandomBGMusic();
        preferences.SetInt(PrefKeys.SessionCount, preferences.GetInt(PrefKeys.SessionCount) + 1);
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(UserOnBoarding.first_Open_Loading);
        _hint.Text = _hintStringRef;
    }
}
