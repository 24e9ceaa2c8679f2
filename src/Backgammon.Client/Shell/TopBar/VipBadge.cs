/*
 * Shows the VIP state as a pill with a crown and a status text, and opens the VIP dialog through
 * the action it is given. LateUpdate polls the profile and restyles the badge only when the state
 * flips. Turning VIP also starts an animation of _shine, from which Draw places a moving band of
 * light.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>Says whether the player is a VIP. A shine runs over it as it lights up.</summary>
public sealed class VipBadge : Pressable
{
    private const float ShineSeconds = 0.9f;
    private const float ShineDelay = 0.5f;
    private const float ShineWidth = 56;
    private const float Radius = 20;

    private static readonly PillSurface Unlit = new(Palette.Panel, Palette.Deep) { Edge = Brush.Solid(Palette.Line).Stroke(1.5f) };

    private readonly PlayerProfile _profile;
    private readonly Image _crown = new(Treasure.Crown, 34) { Alpha = 0.55f };
    private readonly Label _status =
        new Label(Texts.MainMenu.VIP_HEADER_INACTIVE, TextStyles.Amount with { Size = 16 }).Colored(Palette.Mist);
    private bool _isVip;
    private float _shine;

    /// <summary>
    /// The height is twice the radius, which makes the ends full half circles.
    /// </summary>
    public VipBadge(PlayerProfile profile, Action onClick) : base(onClick)
    {
        (_profile, Width, Height, Padding) = (profile, 160, 2 * Radius, Insets.Symmetric(12, 0));
        Add(new Row(6) { _crown, _status.OneLine().CenterText().Growing() });
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        // The fields start in the unlit look, so a player without VIP needs no first restyling.
        // For a VIP the first pass already counts as a change, and the shine runs then too.
        if (!SetVisual(ref _isVip, _profile.IsPlayerVip()))
            return;

        _status.Text = _isVip ? Texts.MainMenu.VIP_HEADER_ACTIVE : Texts.MainMenu.VIP_HEADER_INACTIVE;
        (_status.Color, _crown.Alpha) = _isVip ? (Palette.Gold, 1) : (Palette.Mist, 0.55f);
        if (_isVip)
            this.Animate(ShineSeconds, t => SetVisual(ref _shine, t)).SetDelay(ShineDelay);
    }

    protected override void Draw(SKCanvas canvas)
    {
        (_isVip ? VipPill.Surface : Unlit).Draw(canvas, LocalBounds);
        if (State == ControlState.Hovered)
            canvas.Box(LocalBounds, Radius, SKColors.White.Fade(0.1f));
        // At exactly 0 or 1 no band is drawn, so nothing is left on the badge before or after a
        // run.
        if (_shine is > 0 and < 1)
        {
            // The band stays inside the badge: at a width of 160 its left edge goes from 0 to 104,
            // and is at 52 halfway.
            var band = SKRect.Create((Size.X - ShineWidth) * _shine, 2, ShineWidth, Size.Y - 4);
            // The sine fades the band in and out: its strength is 0 at both ends and peaks at 0.4
            // halfway.
            canvas.Box(band, Radius, Brush.Solid(SKColors.White.Fade(0.4f * MathF.Sin(MathF.PI * _shine))).Blur(5));
        }
    }
}
