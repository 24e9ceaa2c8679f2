using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Shell.Video;

/// <summary>A black holder over the whole window, which borrows one node at a time and puts it back where it was.</summary>
public sealed class FullScreener : PersistentSingleton<FullScreener>
{
    private Node? _defaultParent;
    private int _defaultSiblingIndex;

    /// <summary>Takes the target when given its own parent, and gives it back when not.</summary>
    public void ToggleFullscreen(Node targetRect, Node? inputDefaultParent)
    {
        if (inputDefaultParent is null)
        {
            _defaultParent?.Insert(_defaultSiblingIndex, targetRect);
            Active = false;
            return;
        }

        _defaultParent = inputDefaultParent;
        _defaultSiblingIndex = Math.Max(0, inputDefaultParent.Children.ToList().IndexOf(targetRect));
        Active = true;
        Add(targetRect);
    }

    protected override void Awake()
    {
        base.Awake();
        (SortOrder, TakesPointer, Active) = (Modal.Layer + 1, true, false);
    }

    protected override void Draw(SKCanvas canvas) => canvas.Box(LocalBounds, 0, SKColors.Black);
}
