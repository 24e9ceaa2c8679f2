/*
 * Draws the main menu's large tiles and small shortcuts, without deciding what the tiles do: the
 * menu attaches their handlers with Setup. Online, PrivateTable and Practice choose a tone and a
 * face, and the two Tile overloads turn these into a button. The simple overload stacks picture,
 * title and hint, then calls the other, which makes the patterned slab. Shortcut stands apart and
 * takes its click action directly.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>The faces of the main menu's buttons.</summary>
internal static class MenuTiles
{
    private static readonly Slab Invitation = new(Tone.Quiet);

    /// <summary>
    /// The picture's size matches the 168 by ControlHeight node that it fills in Online. Bleed
    /// leaves room around it for what the slab draws outside its own bounds.
    /// </summary>
    private static readonly ElasticPicture InvitationSlab = new(168, Theme.ControlHeight, (canvas, size) =>
        Invitation.Draw(canvas, SKRect.Create(size)))
    { Bleed = Theme.Padding };

    /// <summary>
    /// Builds its own face instead of using the picture, title and hint overload, because its text
    /// stands beside the picture and includes a start label shaped like a button. That label has no
    /// handler; the press belongs to the whole tile.
    /// </summary>
    public static EffectedButtonView Online() => Tile(Tone.Primary, new Row
    {
        new Column(2)
        {
            new Label(Texts.MainMenu.PlayOnline, Tone.Primary.Lettering(TextStyles.Display)).OneLine(),
            new Label(Texts.MainMenu.PlayOnlineHint, TextStyles.Body with { Size = 20 }).Colored(Palette.Ink).OneLine(),
            new Node
            {
                Image.Fill(InvitationSlab),
                new Row(Theme.SmallGap)
                {
                    new Label(Texts.MainMenu.Start, Tone.Quiet.Lettering(TextStyles.Subheading)).OneLine(),
                    new Icon(Icons.ChevronRight, color: Palette.Gold),
                }.Centered().Spaced(new Insets(Start: Theme.SmallGap, Bottom: 4)),
            }.Sized(168, Theme.ControlHeight).Aligned(Align.Start).Spaced(new Insets(Top: 12)),
        }.Growing(),
        new Node { Image.Fill(Backdrops.GoldGlow), new Image(Emblems.DiceStar) },
    }.Padded(Insets.Symmetric(Theme.Margin, 0)));

    public static EffectedButtonView PrivateTable()
    {
        var players = new Row(10) { new Image(Look.Art.Avatars.Of(2), 80), new Image(Look.Art.Avatars.Of(3), 80) };
        var tile = Tile(Tone.Secondary, players, Texts.MainMenu.PrivateTable, Texts.MainMenu.PrivateTableHint);
        // Added to the disabled look, so the lock shows while the tile is not activated and needs
        // no code to remove it.
        tile.WhenDisabled.Add(new Icon(Icons.Lock, 28, Palette.Gold).Aligned(Align.End, Align.Start).Spaced(14));
        return tile;
    }

    public static EffectedButtonView Practice() =>
        Tile(Tone.Lapis, new Image(Emblems.Robot, 104), Texts.MainMenu.Practice, Texts.MainMenu.PracticeHint);

    /// <summary>A small round button with its caption under it.</summary>
    public static Node Shortcut(Glyph glyph, Text caption, Action onClick)
    {
        var button = Button.IconOnly(glyph, onClick).Aligned(Align.Center);
        // A radius of half the control height rounds the ends fully. The with expression makes a
        // changed copy, so the slab that other buttons may use is untouched.
        button.Slab = button.Slab with { Radius = Theme.ControlHeight / 2 };
        // The outer Pressable forwards to the button's own Click, so a press on the caption works
        // like a press on the icon.
        return new Pressable(button.Click)
        {
            new Column(2) { button, new Label(caption, TextStyles.Caption with { Size = 13 }).OneLine().CenterText() },
        }.Sized(72, null);
    }

    /// <summary>
    /// The picture's node grows and takes the spare height, which keeps the title and hint at the
    /// bottom of the tile.
    /// </summary>
    private static EffectedButtonView Tile(Tone tone, Node picture, Text title, Text hint) => Tile(tone, new Column
    {
        new Node { picture.Centered() }.Growing(),
        new Label(title, tone.Lettering(TextStyles.Heading)).OneLine().CenterText(),
        new Label(hint).OneLine().CenterText(),
    }.Padded(new Insets(12, 12, 12, Theme.Padding)));

    private static EffectedButtonView Tile(Tone tone, Node face) =>
        new(new ActionButton(new Slab(tone, Theme.DialogRadius, lip: 8) { IsPatterned = true }, face));
}
