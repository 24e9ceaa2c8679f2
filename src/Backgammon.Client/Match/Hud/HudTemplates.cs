/*
 * Sorts screens by aspect ratio into named shapes and gives the two widest a broader HUD column.
 */
using Backgammon.Client.Match.Board;

namespace Backgammon.Client.Match.Hud;

/// <summary>How wide the HUD's column is on each shape of screen.</summary>
public static class HudTemplates
{
    /// <summary>
    /// Tested from the widest down, and the first bound is exclusive: exactly 2 counts as 18:9.
    /// </summary>
    public static string GetAspectRatio(float aspect) => aspect switch
    {
        > 2 => "19:9",
        _ when aspect >= 1.9 => "18:9",
        _ when aspect >= 1.7 => "16:9",
        >= 1.5f => "3:2",
        _ => "4:3",
    };

    public static float ColumnWidth(string aspectRatio) => aspectRatio switch
    {
        "19:9" => HudRoom.ColumnWidth + 48,
        "18:9" => HudRoom.ColumnWidth + 24,
        _ => HudRoom.ColumnWidth,
    };
}
