/*
 * Builds the profile page from a card about the player and a panel that holds either his
 * statistics or a lock, depending on _isVip. CheckVip sets that flag when the scene is enabled and
 * when the language changes, and for a VIP also requests the statistics behind a waiting dialog.
 * Answers come in through SetGeneralData and PlayerStatsResponse, for which Awake registers the
 * scene with OpenScreens.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;

namespace Backgammon.Client.Menu.Profile;

/// <summary>Shows the player to himself, lets him change his name, flag and avatar, and gives a VIP his statistics.</summary>
public sealed class Profile(
    PlayerProfile profile, NetworkManager network, CustomSceneManager scenes, MenuNavigation navigation, BaseSoundManager sounds,
    OpenScreens screens, ScreenshotShare share) : MenuScene(Texts.Profile.Title), IProfileScreen
{
    private const int ShopTab = 1;

    private readonly TextFlag _name = new(TextStyles.Title);
    private readonly StatisticsView _statistics = new();
    /// <summary>
    /// The conditions in BuildContent read this field and not the profile, so the panel switches
    /// only once CheckVip has run.
    /// </summary>
    private bool _isVip;

    public void SetGeneralData(ParamObject answer)
    {
        // An answer without a flag code keeps the present one. That lets Awake pass an empty
        // object just to fill the label; the name is taken from the profile in either case.
        profile.FlagCode = answer.GetString(PlayerKeys.FlagCode) ?? profile.FlagCode;
        _name.Setup(profile.FlagCode, profile.Name);
    }

    public void CheckVip()
    {
        _isVip = profile.IsPlayerVip();
        if (!_isVip)
            return;

        network.SendPlayerStatsRequest();
        // Stays up until PlayerStatsResponse takes it down.
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
    }

    public void PlayerStatsResponse(ParamObject answer)
    {
        Log.Info("response stats");
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        // An answer without statistics is read as an empty object, so the view gets empty results
        // in place of the old ones and not null.
        _statistics.Stats = PlayerStats.Read(answer.GetObject(ProfileKeys.PlayerStats) ?? []);
    }

    protected override void Awake()
    {
        screens.Register(this, Lifetime);
        // Joins the scene as a child because it draws and animates the flash itself.
        Add(share);
        Add(new BackKeyHandler(OnBackButton));
        SetGeneralData([]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckVip();
        // Tied to the time the scene is enabled, so a language change does not send requests for a
        // profile that is not enabled.
        WhileEnabled.Listen<Action<Locale>>(
            h => App.Localizer.SelectedLocaleChanged += h, h => App.Localizer.SelectedLocaleChanged -= h, _ => CheckVip());
    }

    protected override Node BuildContent() => new Row(Theme.Gap)
    {
        BuildCard().Sized(420, null),
        new Panel(Theme.DialogRadius)
        {
            new Column(Theme.Padding)
            {
                // The fixed height keeps the header as tall when the pill and the Share button are
                // hidden. Below it the statistics and the lock have opposite conditions, so just
                // one of them shows.
                new Row(Theme.Padding)
                {
                    new Label(Texts.Profile.Statistics, TextStyles.Heading),
                    new VipPill(Texts.MainMenu.VIP_HEADER_ACTIVE).ShownWhen(() => _isVip),
                    new Spacer(),
                    Button.Secondary(Texts.Profile.Share, share.Take).WithIcon(Icons.Share2).ShownWhen(() => _isVip),
                }.Sized(null, Theme.ControlHeight),
                _statistics.Growing().ShownWhen(() => _isVip),
                BuildLock().Growing().ShownWhen(() => !_isVip),
            },
        }.Padded(Theme.Gap).Growing(),
    }.With(row => row.CrossAlign = Align.Stretch);

    private static Well BuildLock() => new(Theme.PanelRadius)
    {
        new Column(12)
        {
            new Image(Illustrations.Lock),
            new Label(Texts.Profile.Locked, TextStyles.Heading).CenterText(),
            new Label(Texts.Profile.LockedHint, TextStyles.Muted).CenterText(),
            new BuyVipButton(Texts.MainMenu.VIP_HEADER_INACTIVE).Large().Aligned(Align.Center).Spaced(new Insets(Top: 12)),
        }.Centered(),
    };

    /// <summary>
    /// The coins are passed as a function, which can be read again when the balance changes. The
    /// player's ID is put into its label once, while the card is being built.
    /// </summary>
    private Panel BuildCard() => new Panel(Theme.DialogRadius)
    {
        new Column(Theme.SmallGap)
        {
            new Node { new OwnPortrait(profile, size: 176).Centered() }.Growing(),
            _name.CenterText().Sized(null, 48),
            new Label(Texts.Profile.ID.With(profile.PlayerId), TextStyles.Muted).CenterText(),
            new Well
            {
                new CoinAmount(() => profile.Coin, size: 24),
                Button.Primary(Texts.Shop.Title, OnBtnShop_Click).Small().Aligned(Align.End),
            }.Spaced(Insets.Symmetric(0, Theme.SmallGap)),
            new Row(12)
            {
                Button.Dock(Icons.Pencil, Texts.Profile.EditName, Edit<ChangeNameDialog>).Growing(),
                Button.Dock(Icons.Flag, Texts.Profile.EditFlag, Edit<FlagDialogView>).Growing(),
                Button.Dock(Icons.Smile, Texts.Profile.EditAvatar, navigation.OpenAvatars).Growing(),
            },
        },
    }.Trimmed().Padded(Theme.Gap);

    /// <summary>
    /// The dialog is fetched on each click, not when the card is built, and the type argument lets
    /// the buttons pass this method directly as their action.
    /// </summary>
    private void Edit<TDialog>() where TDialog : Dialog
    {
        sounds.PlaySimpleBackSound();
        scenes.OpenDialog(App.Get<TDialog>());
    }

    private void OnBtnShop_Click()
    {
        // OpenScene is given only the scene's name, so the wanted tab travels through the scene
        // manager and must be set before the shop opens.
        scenes.ShopSceneSelectedTab = ShopTab;
        scenes.OpenScene(Statics.SceneNames.Shop);
    }
}
