/*
 * Paints a panel over the area it fills, with a layered picture beside a title, a hint and a
 * button that opens the VIP dialog. It does not check the player's status itself; its owner
 * decides when it shows.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Tables.Create;

/// <summary>Covers the create side for a player without VIP, and shows him the way to it.</summary>
public sealed class LockPanel(MenuNavigation navigation) : View
{
    private static readonly PanelSurface Cover = new(Theme.DialogRadius, isTrimmed: true);

    /// <summary>
    /// The row takes the pointer, so clicks beside the button do not reach the form or table page
    /// beneath.
    /// </summary>
    protected override Node Build() => new Row(Theme.Margin)
    {
        new Node
        {
            new Image(Backdrops.Rays, 440).Centered(),
            new Image(Backdrops.GoldGlow, 300).Centered(),
            new Image(Illustrations.Lock).Sized(360, 240).Centered(),
        },
        new Column(Theme.Padding)
        {
            new Image(Treasure.Crown, 72).Aligned(Align.Start),
            new Label(Texts.FriendGame.LockTitle, TextStyles.Title),
            new Label(Texts.FriendGame.LockHint, TextStyles.Muted with { Size = 18 }),
            Button.Primary(Texts.FriendGame.BecomeVip, navigation.OpenVipDialog).WithIcon(Icons.Crown).Large()
                .Sized(280, Theme.LargeControlHeight).Aligned(Align.Start).Spaced(new Insets(Top: Theme.SmallGap)),
        }.Sized(520, null),
    }.With(row => (row.Justify, row.TakesPointer) = (Align.Center, true));

    /// <summary>
    /// The cover reaches 2 units past each edge: bounds of 100 by 50 are painted as 104 by 54.
    /// </summary>
    protected override void Draw(SKCanvas canvas) => Cover.Draw(canvas, SKRect.Inflate(LocalBounds, 2, 2));
}
