/*
 * Shows one avatar as a pressable picture that stays dimmed until it is selected. A click only
 * hands the instance to the callback; the look changes when SetSelect is called, so keeping to a
 * single choice is up to the owner of the items.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Menu.MainMenu.Startup;

/// <summary>One of the faces that a newcomer chooses from.</summary>
public sealed class SelectAvatar : Pressable
{
    private const float UnselectedAlpha = 0.7f;

    private readonly Image _picture;

    public SelectAvatar(AvatarItem avatar, Action<SelectAvatar> onChosen)
    {
        (AvatarType, Width, Height, NoCooldown) = (avatar.AvatarType, 88, 88, true);
        Add(_picture = new Image(avatar.Sprite, 74) { Alpha = UnselectedAlpha }.Centered());
        Add(new Image(Ornaments.Rosette, 28).Aligned(Align.End, Align.End).ShownWhen(() => IsSelected));
        Clicked += () => onChosen(this);
    }

    public AvatarType AvatarType { get; }

    public bool IsSelected { get; private set => SetVisual(ref field, value); }

    /// <summary>
    /// Both change together because the ring and the rosette follow IsSelected, while the picture's
    /// opacity has to be set by hand.
    /// </summary>
    public void SetSelect(bool isSelected) => (IsSelected, _picture.Alpha) = (isSelected, isSelected ? 1 : UnselectedAlpha);

    protected override void Draw(SKCanvas canvas)
    {
        if (IsSelected)
            canvas.Circle(Size.X / 2, Size.Y / 2, 41, Brush.Solid(Palette.Turquoise).Stroke(4));
    }
}
