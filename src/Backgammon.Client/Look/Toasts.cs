/*
 * Builds a message as a paper pill with a sealed icon and up to three lines of words, and hands it
 * to the app's ToastStack. Create only builds the node; Show also names it and passes it on.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Look;

/// <summary>Shows brief messages over whatever is on screen.</summary>
public static class Toasts
{
    private const float MaxWidth = 680;
    private static readonly PillSurface Paper = new(Palette.Ivory, Palette.Parchment, elevation: 6);
    private static readonly PillSurface Seal = new(Tone.Secondary.Top, Tone.Secondary.Bottom);
    private static readonly TextStyle Style = TextStyles.Strong with { Color = Palette.Ink };

    public static void Show(Text text, bool isLong = false, Glyph? icon = null)
    {
        var app = GameApp.Current;
        var toast = Create(text, icon ?? Icons.Info);
        // The wording in the selected language becomes the node's name, and its length then tells
        // whether there is anything to show: a text that comes out empty is dropped.
        toast.Name = text.In(app.Localizer.SelectedLocale);
        if (toast.Name.Length > 0)
            app.Local<ToastStack>().Show(toast, isLong);
    }

    public static Node Create(Text text, Glyph icon) => new Node
    {
        Image.Fill(Paper),
        new Row(10)
        {
            new Node { Image.Fill(Seal), new Icon(icon, 18) }.Sized(28, 28),
            new Label(text, Style) { MaxLines = 3 },
        }.Padded(new Insets(8, 8, Theme.Gap, 8)),
    }.With(toast => toast.MaxWidth = MaxWidth);
}
