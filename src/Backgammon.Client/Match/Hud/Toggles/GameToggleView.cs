using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Match.Hud.Toggles;

/// <summary>An icon, a caption and a switch. The whole row is the button, and the switch only shows the match's state.</summary>
public abstract class GameToggleView : Pressable, IGameToggleView
{
    protected const float RowHeight = 56;

    private readonly Toggle _switch = new() { PassThrough = true };

    protected GameToggleView(Glyph icon, Text caption)
    {
        (Height, NoCooldown) = (RowHeight, true);
        Add(new Row(12)
        {
            new Icon(icon, color: Palette.Brass),
            new Label(caption, TextStyles.Strong).OneLine().Growing(),
            _switch,
        });
    }

    public bool IsOn => _switch.IsOn;

    public void UpdateView(bool on) => _switch.IsOn = on;

    public void LockButton(bool locked) => Interactable = _switch.Interactable = !locked;

    public virtual void DisableView()
    {
    }
}
