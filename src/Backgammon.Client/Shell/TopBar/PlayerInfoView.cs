/*
 * Puts the name, flag and XP bar into one pressable that opens the profile. Name and flag are
 * polled: LateUpdate compares the profile with the pair it last handed on, and calls Setup only
 * when they differ. The XP bar reads the profile itself and needs no part in this.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Shell.TopBar;

/// <summary>The player's name, flag and level, as a button that leads to the profile.</summary>
public sealed class PlayerInfoView : Pressable
{
    private readonly PlayerProfile _profile;
    private readonly TextFlag _name = new() { MinWidth = 64, MaxWidth = 190 };
    /// <summary>
    /// Null until the first LateUpdate, so the first comparison fails and the name is set up
    /// whatever the profile holds.
    /// </summary>
    private (string Flag, string Name)? _shown;

    public PlayerInfoView(PlayerProfile profile, MenuNavigation navigation) : base(navigation.OpenProfile)
    {
        (_profile, Height, Padding) = (profile, 60, Insets.Symmetric(Theme.SmallGap, 0));
        Add(new Row(Theme.Gap) { _name, new UserXPBar(profile) });
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (_shown == (_profile.FlagCode, _profile.Name))
            return;
        _shown = (_profile.FlagCode, _profile.Name);
        _name.Setup(_profile.FlagCode, _profile.Name);
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (State is ControlState.Hovered or ControlState.Pressed)
            canvas.Box(LocalBounds, Theme.ControlRadius, Palette.Line.Fade(0.3f));
    }
}
