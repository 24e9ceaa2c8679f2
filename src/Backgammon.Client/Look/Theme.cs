/*
 * Holds plain layout numbers as constants, which lets them serve as default parameter values, as
 * the radii do for the panel, slab and well surfaces.
 */
namespace Backgammon.Client.Look;

/// <summary>The spacing, corner radii and sizes that every screen shares.</summary>
public static class Theme
{
    public const float SmallGap = 8;
    public const float Padding = 16;
    public const float Gap = 24;
    public const float Margin = 32;

    public const float ControlRadius = 12;
    public const float PanelRadius = 16;
    public const float DialogRadius = 24;

    public const float IconSize = 24;
    public const float ControlHeight = 48;
    public const float LargeControlHeight = 56;
    public const float TopBarHeight = 80;
}
