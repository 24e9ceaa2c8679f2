using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Testing;

/// <summary>Finds the faults of wording and layout that a glance at the screen would.</summary>
public static class LayoutAudit
{
    // A line's box is taller than its letters, so this much of it may be lost without harm.
    private const float Slack = 5;

    public static IEnumerable<string> Faults(GameApp app) =>
        from label in app.Root.Descendants().OfType<TextNode>()
        where IsDrawn(label) && label.Shown != ""
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Shown}\" {fault}";

    /// <summary>Whether some of the label is drawn inside the window and every mask above it.</summary>
    public static bool IsShowing(TextNode label) =>
        IsDrawn(label) && Masks(label).All(mask => mask.ScreenBounds.IntersectsWith(OnScreen(label)));

    private static string? FaultOf(TextNode label)
    {
        if (Markup.HasMissingKey(label.ShownMarkup))
            return "shows a raw key or placeholder";
        if (Markup.HasLiteral(label.ShownMarkup))
            return null;
        if (label.IsTruncated)
            return "is cut short";

        // What scrolls, or has been moved from its place by an animation, may be out of sight on purpose.
        var resting = label.SelfAndAncestors().TakeWhile(node => node is not ScrollView && node.Position == default && node.Scale.X <= 1);
        var letters = SKRect.Inflate(OnScreen(label), -Slack, -Slack);
        return Masks(label).Intersect(resting).FirstOrDefault(mask => !mask.ScreenBounds.Contains(letters)) switch
        {
            null => null,
            { Parent: null } => "is outside the window",
            var mask => $"is clipped by {mask}",
        };
    }

    private static bool IsDrawn(Node label) => label.IsLive && label.SelfAndAncestors().All(node => node.Alpha > 0 && node.Scale.X != 0);

    private static SKRect OnScreen(TextNode label) => label.ScreenTransform.MapRect(label.TextBounds);

    private static IEnumerable<Node> Masks(Node label) =>
        label.SelfAndAncestors().Where(node => node.ClipRadius is not null || node.Parent is null);
}
