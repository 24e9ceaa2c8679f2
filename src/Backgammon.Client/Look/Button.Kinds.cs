/*
 * Gathers the ready-made forms of the button as static factories over its two constructors. The
 * text forms differ in tone alone, while the dock and tile forms build their own content and then
 * swap in a slab with a deeper lip. Content built here is unknown to the button's caption and icon
 * fields, so later restyling does not recolour it.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

public partial class Button
{
    /// <summary>Gold: the one thing that the screen is for.</summary>
    public static Button Primary(Text text, Action? onClick = null) => new(Tone.Primary, text, onClick);

    public static Button Secondary(Text text, Action? onClick = null) => new(Tone.Secondary, text, onClick);

    public static Button Danger(Text text, Action? onClick = null) => new(Tone.Danger, text, onClick);

    public static Button Quiet(Text text, Action? onClick = null) => new(Tone.Quiet, text, onClick);

    /// <summary>
    /// The empty node is the face that WithIcon fills. Equal width and height also mark the button
    /// as square, which Small and Large rely on to keep it so.
    /// </summary>
    public static Button IconOnly(Glyph glyph, Action? onClick = null, Tone? tone = null) =>
        new Button(tone ?? Tone.Quiet, new Node(), onClick).WithIcon(glyph).Sized(Theme.ControlHeight, Theme.ControlHeight);

    public static Button Back(Action onClick) => IconOnly(Icons.ArrowLeft, onClick);

    /// <summary>A gold icon above a caption, for a row of destinations.</summary>
    public static Button Dock(Glyph glyph, Text text, Action? onClick = null)
    {
        // The icon and label get their colours here once, because restyling reaches just the
        // button's own caption and icon. A disabled dock button is dimmed by fading its whole
        // face.
        var content = new Column(2) { Justify = Align.Center, CrossAlign = Align.Center, Padding = Insets.Symmetric(Theme.SmallGap, 0) };
        content.Add(new Icon(glyph, 30, Palette.Gold));
        content.Add(new Label(text, Tone.Quiet.Lettering(TextStyles.Strong)).OneLine());
        var slab = new Slab(Tone.Quiet, Theme.PanelRadius, lip: 6);
        // Assigning Slab after construction runs its setter, which lifts the content by the new
        // lip of 6.
        return new Button(Tone.Quiet, content, onClick) { Slab = slab, Height = 88, MinWidth = 80 };
    }

    /// <summary>A big patterned slab with any content.</summary>
    public static Button Tile(Tone tone, Node content, Action? onClick = null) => new(tone, new Node { content }.Padded(Theme.Padding), onClick)
    {
        Slab = new Slab(tone, Theme.DialogRadius, lip: 8) { IsPatterned = true },
    };

    /// <summary>A big patterned slab with a picture above a title and a line of explanation.</summary>
    public static Button Tile(Tone tone, IPicture picture, Text title, Text subtitle, Action? onClick = null) => Tile(tone, new Column
    {
        new Image(picture).Growing(),
        new Label(title, tone.Lettering(TextStyles.Heading)).OneLine().CenterText(),
        new Label(subtitle).Colored(tone.Ink).CenterText(),
    }, onClick);
}
