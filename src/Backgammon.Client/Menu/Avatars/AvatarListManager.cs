/*
 * Runs the avatar shop screen. BuildContent makes one cell per catalogue entry, marks each as
 * owned or worn, and picks the worn one for the preview. After that, clicks only move _clicked,
 * and the preview's price and buttons follow it through lambdas. Wearing sends a request over the
 * network, while buying goes through a confirmation dialog and CoinPurchase. The answer to a
 * purchase comes back in PurchaseResponse, which updates ownership and coins before it refreshes
 * the cells.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Shell;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Menu.Avatars;

/// <summary>Every avatar in a grid, beside a large view of the chosen one with the button that buys or wears it.</summary>
public sealed class AvatarListManager(
    PlayerProfile profile, AvatarData catalogue, PlayerAvatars owned, NetworkManager network, CustomSceneManager scenes,
    BaseSoundManager sounds, OpenScreens screens, CoinPurchase purchase) : MenuScene(Texts.Avatar.Title), IAvatarShop, IAvatarList
{
    private const int Columns = 3;

    private readonly List<AvatarItem> _cells = [];
    private readonly Image _preview = new(null, 232);
    /// <summary>
    /// Null until BuildContent calls ClickedOnItem. The lambdas in BuildPreview read it without a
    /// null test, so a cell must be chosen before they are evaluated.
    /// </summary>
    private AvatarItem _clicked = null!;
    /// <summary>
    /// Built at the first purchase and reused after that. It can outlive a change of choice because
    /// it asks for _clicked through a function.
    /// </summary>
    private AvatarPurchaseDialog? _confirmation;

    public void ChangeAvatar()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(false);
        // Each cell's state is worked out anew from the owned avatars and the profile, so both
        // must be up to date before this runs.
        foreach (var cell in _cells)
            cell.UpdateUi(owned.Exist(cell.Code), isWorn: (int)cell.Code == profile.AvatarCode);
    }

    public void PurchaseResponse(ParamObject answer)
    {
        // Tested first, so a refused purchase adds no avatar and takes no coins.
        if (answer.ContainsKey(PurchaseKeys.NotEnoughCoin))
        {
            TopBar.OpenNotEnoughCoinDialog();
            return;
        }

        var code = (AvatarType)answer.GetInt(PurchaseKeys.PlayerAvatar);
        // An avatar the player already has is neither added nor paid for, but it still goes to the
        // top bar below.
        if (!answer.ContainsKey(PurchaseKeys.AlreadyHas))
        {
            // The test keeps an avatar from being added a second time.
            if (!owned.Exist(code))
                owned.Add(code);
            Pay(catalogue.Item(code).Price, answer);
        }

        TopBar.ChangeAvatar((int)code);
        // Comes after owned.Add, so that the bought cell is already found there and gets its new
        // state.
        ChangeAvatar();
        _confirmation?.Close();
    }

    protected override void Awake() => screens.Register(this, Lifetime);

    protected override Node BuildContent()
    {
        _cells.AddRange(catalogue.AvatarItemData.Select(item => new AvatarItem(item.AvatarType, item.Price, item.Sprite, ClickedOnItem)));
        ChangeAvatar();
        // Falls back to the first cell if no cell matches the worn code, so the catalogue must
        // hold at least one avatar.
        ClickedOnItem(_cells.Find(cell => (int)cell.Code == profile.AvatarCode) ?? _cells[0]);
        return new Row(Theme.Gap)
        {
            BuildPreview().Sized(340, null),
            new Well(Theme.DialogRadius) { new ScrollView { new Grid(Columns, 12) { _cells }.Padded(4) } }.Padded(12).Growing(),
        }.With(row => row.CrossAlign = Align.Stretch);
    }

    /// <summary>
    /// The two buttons and the "worn" plate share one place: each is shown for other modes of the
    /// clicked cell, so at most one is visible.
    /// </summary>
    private Panel BuildPreview() => new Panel(Theme.DialogRadius)
    {
        new Column(Theme.Gap)
        {
            new Node { new Image(Backdrops.Rays, 336).Centered().Spaced(-Theme.Gap), _preview.Centered() }.Growing(),
            new Label(profile.Name, TextStyles.Title).OneLine().CenterText(),
            Button.Primary(Text.Live(() => Texts.Avatar.Buy.With(_clicked.Price)), OnBtnPurchase_Click).WithPicture(Treasure.Coin).Large()
                .ShownWhen(() => _clicked.Mode == AvatarItem.AvatarMode.BuyByGold),
            Button.Secondary(Texts.Avatar.Wear, OnBtnFit_Click).Large()
                .ShownWhen(() => _clicked.Mode is AvatarItem.AvatarMode.Free or AvatarItem.AvatarMode.Purchased),
            new Well
            {
                new Row(Theme.SmallGap)
                {
                    new Icon(Icons.CircleCheck, color: Palette.Turquoise),
                    new Label(Texts.Avatar.Worn, TextStyles.Subheading),
                }.Centered(),
            }.Sized(null, Theme.LargeControlHeight).ShownWhen(() => _clicked.Mode == AvatarItem.AvatarMode.Selected),
        },
    }.Trimmed().Padded(Theme.Gap);

    /// <summary>
    /// Selection is exclusive: the loop compares every cell with the clicked one, which also clears
    /// the earlier choice.
    /// </summary>
    private void ClickedOnItem(AvatarItem clicked)
    {
        (_clicked, _preview.Picture) = (clicked, clicked.Picture);
        foreach (var cell in _cells)
            cell.SetSelect(cell == clicked);
    }

    private void OnBtnFit_Click()
    {
        sounds.PlaySimpleClickSound();
        // The request carries name and avatar together, so the present name is sent along
        // unchanged.
        network.SendChangeAvatarAndNameRequest(profile.Name, (int)_clicked.Code);
    }

    private void OnBtnPurchase_Click()
    {
        sounds.PlaySimpleClickSound();
        scenes.OpenDialog(_confirmation ??= new AvatarPurchaseDialog(() => _clicked, OnBtnConfirmInConfirmPurchaseDialog_Click));
    }

    /// <summary>
    /// Reads _clicked when the player confirms, which is the same cell the dialog takes its picture
    /// and price from.
    /// </summary>
    private void OnBtnConfirmInConfirmPurchaseDialog_Click() =>
        purchase.Request(ItemType.Avatar, (int)_clicked.Code, _clicked.Price, _confirmation);

    private void Pay(int price, ParamObject answer) => purchase.Pay(price, answer, "buyAvatar");
}
