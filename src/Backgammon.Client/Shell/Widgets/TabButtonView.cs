/*
 * Draws a tab header whose selected state is held in Interactable alone. SetState recolours the
 * icon and title and flips that flag, and Draw reads it back to choose the look of the slab.
 * Whoever owns the tabs has to call SetState on each header when the selection moves, since a
 * click only runs the callback.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Shell.Widgets;

/// <summary>A tab header with an optional icon, which is lit and takes no clicks while its tab is the selected one.</summary>
public sealed class TabButtonView : Pressable, ITabButtonView
{
    private static readonly Slab Raised = new(Tone.Secondary, radius: 9);

    private readonly Icon? _icon;
    private readonly Label _title;

    public TabButtonView(Text title, Glyph? icon = null, Action? onClick = null) : base(onClick)
    {
        var face = new Row(Theme.SmallGap) { Justify = Align.Center, Margin = new Insets(Theme.Padding, 0, Theme.Padding, 2) };
        if (icon is { } glyph)
            face.Add(_icon = new Icon(glyph, 20));
        face.Add(_title = new Label(title, TextStyles.Strong).OneLine());
        Add(face);
        (MinHeight, NoCooldown) = (40, true);
        // Starts unselected and clickable. It has to come after the title is made, because
        // SetState colours it.
        SetState(false);
    }

    public void SetState(bool state)
    {
        _icon?.Color = state ? Palette.Gold : Palette.Mist;
        _title.Color = state ? Palette.Ivory : Palette.Mist;
        // Turning Interactable off for another reason would also draw the tab as selected.
        Interactable = !state;
    }

    protected override void Draw(SKCanvas canvas) => Raised.Draw(canvas, LocalBounds, Interactable ? 0 : 1);
}
