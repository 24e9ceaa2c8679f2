/*
 * Shows one avatar for the shop and hands itself to onClick when pressed. UpdateUi works out Mode
 * from the price and from what the player owns and wears, and Mode decides whether the price or
 * the free label shows in the spot they share. Selection by SetSelect is kept apart from Mode and
 * changes only how the card is drawn.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Menu.Avatars;

/// <summary>A cell of the avatar shop: the picture, and under it whether it is free or for sale.</summary>
public sealed class AvatarItem : Pressable
{
    private static readonly PanelSurface Card = new(Theme.PanelRadius) { IsFlat = true, Bleed = 0 };

    private readonly CoinAmount _price;
    private readonly Label _free = new Label(Texts.Shop.FREE, TextStyles.Strong).Colored(Palette.Mist).OneLine();
    private bool _isSelected;

    public AvatarItem(AvatarType code, int price, IPicture picture, Action<AvatarItem> onClick)
    {
        (Code, Price, Picture, _price, NoCooldown, Padding) = (code, price, picture, new CoinAmount(price, size: 17), true, 10);
        Clicked += () => onClick(this);
        Add(new Column(6)
        {
            new Image(picture, 92).Aligned(Align.Center),
            new Node { _price.Centered(), _free.Centered() }.Sized(null, 26),
        });
    }

    public enum AvatarMode
    {
        Free,
        BuyByGold,
        Purchased,
        Selected,
    }

    public AvatarType Code { get; }

    public int Price { get; }

    public IPicture Picture { get; }

    /// <summary>
    /// Reads as Free, the enum's first value, until UpdateUi is called, even when the avatar has a
    /// price.
    /// </summary>
    public AvatarMode Mode { get; private set; }

    public void UpdateUi(bool isOwned, bool isWorn)
    {
        // The order decides: a priced avatar that isn't owned is for sale even if isWorn is true.
        // At price 500, not owned gives BuyByGold, owned and worn gives Selected, and owned alone
        // gives Purchased. At price 0 isOwned plays no part, and the result is Selected or Free.
        // Purchased and Selected show neither label.
        Mode = Price != 0 && !isOwned ? AvatarMode.BuyByGold
            : isWorn ? AvatarMode.Selected
            : Price != 0 ? AvatarMode.Purchased
            : AvatarMode.Free;
        (_price.Active, _free.Active) = (Mode == AvatarMode.BuyByGold, Mode == AvatarMode.Free);
    }

    public void SetSelect(bool isSelected) => SetVisual(ref _isSelected, isSelected);

    /// <summary>
    /// Draw reads the hover state, so a change of state needs a redraw.
    /// </summary>
    protected override void OnStateChanged() => Invalidate();

    /// <summary>
    /// Card is shared by the items, so the flags go on a copy. Selection gives both trim and light,
    /// hovering the light alone.
    /// </summary>
    protected override void Draw(SKCanvas canvas) =>
        (Card with { IsTrimmed = _isSelected, IsLit = _isSelected || State == ControlState.Hovered }).Draw(canvas, LocalBounds);
}
