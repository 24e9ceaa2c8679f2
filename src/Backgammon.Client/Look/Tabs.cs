/*
 * Gives each caption a tab of equal share and leaves the selection to TabGroup. The group paints
 * the well and the dividers, then each tab paints its own raised slab and tints its own caption
 * from its state.
 */
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Look;

/// <summary>Captions side by side in a well, with the selected one raised. The first is selected to begin with.</summary>
public sealed class Tabs : TabGroup
{
    private static readonly WellSurface Ground = new();

    public Tabs(IEnumerable<Text> captions, Action<int>? onSelect = null, int selected = 0)
    {
        (Height, Padding, CrossAlign) = (Theme.ControlHeight, 4, Align.Stretch);
        foreach (var caption in captions)
            AddTab(new Tab(caption) { IsRadio = true, Grow = 1 });
        Select(selected);
        // Subscribed after the first Select, so choosing the initial tab doesn't call onSelect.
        TabSelected += onSelect;
    }

    protected override void Draw(SKCanvas canvas)
    {
        Ground.Draw(canvas, LocalBounds);
        // Inactive tabs are left out, so the dividers are worked out between neighbours that are
        // both shown.
        var shown = Items.Where(tab => tab.Active).ToList();
        // Pairs each tab with the next and skips pairs that touch the selected one: of four tabs
        // with the second selected, only the third and fourth get a divider. It stands at the
        // earlier tab's trailing side, which is its left when the layout runs right to left.
        foreach (var (before, _) in shown.Zip(shown.Skip(1)).Where(pair => !pair.First.IsOn && !pair.Second.IsOn))
            canvas.Box(IsRightToLeft ? before.Bounds.Left : before.Bounds.Right, LocalBounds.MidY - 10, 1, 20, 0, Palette.Line);
    }

    private sealed class Tab : Checkable
    {
        private static readonly Slab Raised = new(Tone.Secondary, radius: 9);
        private static readonly TextStyle Selected = Tone.Secondary.Lettering(TextStyles.Strong);

        private readonly Label _caption;

        public Tab(Text caption) => Add(_caption = new Label(caption, Selected).OneLine().CenterText().Spaced(new Insets(12, 0, 12, 2)));

        protected override void LateUpdate()
        {
            base.LateUpdate();
            // Disabled is tested first, so it outranks selection.
            _caption.Color = State == ControlState.Disabled ? Palette.Line
                : IsOn || State != ControlState.Normal ? Palette.Ivory
                : Palette.Mist;
        }

        protected override void Draw(SKCanvas canvas) => Raised.Draw(canvas, LocalBounds, IsOn ? 1 : 0);
    }
}
