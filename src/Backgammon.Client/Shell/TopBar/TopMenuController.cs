/*
 * Lays out the top bar and is the place where answers and other screens change the profile. The
 * Change methods write to the shared PlayerProfile and touch no widget: the avatar, PlayerInfoView
 * and VipBadge read the profile themselves and follow it. Screens put their own controls into the
 * Leading and Trailing rows, as MenuScene does with its back button. The back key and the buttons
 * that leave go through MenuNavigation, which holds the guards.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell.Coins;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using SkiaSharp;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The bar across the menu screens. It shows the profile as it stands, takes changes to it and owns the back key.</summary>
public sealed class TopMenuController(
    PlayerProfile profile, MenuNavigation navigation, CustomSceneManager scenes, BaseSoundManager sounds, OpenScreens screens,
    IPreferences preferences) : StaticInstance<TopMenuController>, ITopBar
{
    private const float WhooshDelay = 0.1f;
    private const int ShopTabAfterRefusal = 1;

    /// <summary>
    /// Bleed leaves room for what PaintGround draws outside the bar: the shadow, which is shifted 4
    /// down and reaches 20 past each side, and the lower half of the brass line.
    /// </summary>
    private static readonly ElasticPicture Ground = new(1280, Theme.TopBarHeight, PaintGround) { Bleed = 24 };

    private NotEnoughCoinDialog? _notEnoughCoin;

    public CoinCounter Counter { get; } = new(profile);

    /// <summary>Room for a screen's own control before the avatar, such as its back button.</summary>
    public Row Leading { get; } = [];

    /// <summary>Room for a screen's own control after the VIP badge.</summary>
    public Row Trailing { get; } = [];

    public void ChangeCoin(int coin) => profile.Coin = coin;

    /// <summary>
    /// Takes a difference where ChangeCoin takes a total: with 300 coins, AddCoin(50) sets 350.
    /// </summary>
    public void AddCoin(int newCoin) => ChangeCoin(profile.Coin + newCoin);

    public void ChangeLevelAndXp(int newLevel, int newXp) => (profile.Level, profile.Xp) = (newLevel, newXp);

    public void ChangeAvatar(int avatarCode) => profile.AvatarCode = avatarCode;

    public void ChangePlayerFlag(ParamObject answer) => profile.FlagCode = answer.GetText(PlayerKeys.FlagCode);

    public void ChangePlayerNameAndAvatar(ParamObject answer)
    {
        TakeName(answer);
        ChangeAvatar(answer.GetInt(PlayerKeys.AvatarCode));
        preferences.SetOn(PrefKeys.ShouldChangeName, false);
        // An open avatar shop is told of the change and stays on the screen. Otherwise the step
        // back closes the dialog on top.
        if (screens.Find<IAvatarList>() is { } avatars)
            avatars.ChangeAvatar();
        // With no dialog open the step back would leave the screen, or at the menu ask to quit.
        else if (scenes.GetDialogStackCount() > 0)
            scenes.Back();
    }

    /// <summary>
    /// Unlike ChangePlayerNameAndAvatar, this takes a new coin total from the answer, leaves the
    /// avatar as it is and closes no dialog.
    /// </summary>
    public void ChangeNameAgain(ParamObject answer)
    {
        TakeName(answer);
        ChangeCoin(answer.GetInt(PlayerKeys.Coin));
        // Only the presence of the key counts, not its value: an answer that carries it changes
        // the name without adding to the count.
        if (!answer.ContainsKey(ProfileKeys.TempHandleForceLeaveGame))
            profile.ChangeNameCount++;
    }

    /// <summary>
    /// Overwrites the subscription and the coins with what the data holds. The coin value is a
    /// total, so 500 replaces the old amount and is not added to it.
    /// </summary>
    public void UpdateData(ParamObject data)
    {
        profile.StartOfSubscription = data.GetInt(PlayerKeys.StartOfSubscription);
        profile.EndOfSubscription = data.GetInt(PlayerKeys.EndOfSubscription);
        profile.IsVip = data.GetFlag(PlayerKeys.IsVip);
        ChangeCoin(data.GetInt(PlayerKeys.Coin));
    }

    /// <summary>Only shows the loss: the caller changes the coins.</summary>
    public void ShowAnimCoinLose(int coin)
    {
        Counter.ShowLoss(coin);
        sounds.PlayCoinLoseSound();
    }

    public void OpenNotEnoughCoinDialog()
    {
        scenes.ShopSceneSelectedTab = ShopTabAfterRefusal;
        // Created at the first refusal and kept, so later refusals open the same dialog.
        scenes.OpenDialog(_notEnoughCoin ??= new NotEnoughCoinDialog(navigation));
    }

    public void LeaveChatRoom() => navigation.LeaveChatRoom();

    protected override void Awake()
    {
        base.Awake();
        screens.Register(this, Lifetime);
        (Height, AlignY) = (Theme.TopBarHeight, Align.Start);
        // The source is a delegate, so the picture follows AvatarCode without a call from
        // ChangeAvatar.
        var avatar = new Image(null, 60) { Source = () => Statics.GetAvatar(profile.AvatarCode) };
        Add(new Row
        {
            Leading,
            new Pressable(navigation.OpenAvatars) { avatar }.With(button => button.Name = "Avatar"),
            new PlayerInfoView(profile, navigation).Spaced(new Insets(Start: Theme.SmallGap)),
            new Spacer(),
            Counter,
            new VipBadge(profile, navigation.OpenVipDialog).Spaced(new Insets(Start: Theme.Padding)),
            Trailing,
        }.Padded(Insets.Symmetric(Theme.Margin, 0)));
    }

    /// <summary>
    /// Start doesn't wait for the sound, which comes 0.1 seconds later.
    /// </summary>
    protected override void Start() => PlayWhoosh().Forget();

    protected override bool OnBackKey()
    {
        navigation.Back();
        // The key counts as handled even when Back refuses to move, as for a guest at someone
        // else's table.
        return true;
    }

    protected override void Draw(SKCanvas canvas) => Ground.Draw(canvas, LocalBounds);

    private static void PaintGround(SKCanvas canvas, SKSize size)
    {
        var faint = Palette.Brass.Fade(0.35f);
        // Painted first, so the ground covers it and only the soft lower fringe shows. The extra
        // 20 on each side keeps the blurred ends away from the bar's corners.
        canvas.Box(-20, 4, size.Width + 40, size.Height, 0, Brush.Shadow(0.5f, 8));
        canvas.Box(0, 0, size.Width, size.Height, 0, Brush.Linear(Colors.Rgb(0x0A1E33), Palette.Deep));
        // Runs from one unit above the lower edge to one below it, and brightens from faint at
        // both ends to full brass in the middle.
        canvas.Box(0, size.Height - 1, size.Width, 2, 0, Brush.Linear(faint, Palette.Brass, faint).Along(0, 0, 1, 0));
    }

    /// <summary>
    /// The inner assignment passes its value on, so the profile and the stored preference get the
    /// same name.
    /// </summary>
    private void TakeName(ParamObject answer) => preferences.SetString(PrefKeys.Name, profile.Name = answer.GetText(PlayerKeys.Name));

    private async Task PlayWhoosh()
    {
        await Lifetime.Wait(WhooshDelay);
        sounds.PlayWhooshSound();
    }
}
