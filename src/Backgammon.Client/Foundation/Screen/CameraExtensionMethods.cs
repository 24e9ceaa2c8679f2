using System.Numerics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.World;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Screen;

/// <summary>Frames a part of the world in a camera.</summary>
public static class CameraExtensionMethods
{
    extension(Camera camera)
    {
        /// <summary>Frames a node of the camera's world together with its active children.</summary>
        public (Vector2 Position, float Size) CalculateOrthoSize(Node focusedObject, float marginBuffer) =>
            camera.CalculateOrthoSize(GetBoundsWithChildren(focusedObject, camera.World), marginBuffer);

        /// <summary>The centre and the orthographic size that show the bounds, grown by the margin along both sides.</summary>
        public (Vector2 Position, float Size) CalculateOrthoSize(SKRect bounds, float marginBuffer) => (
            new Vector2(bounds.MidX, bounds.MidY),
            Math.Max((bounds.Width + marginBuffer) / camera.Aspect, bounds.Height + marginBuffer) / 2);
    }

    private static SKRect GetBoundsWithChildren(Node focusedObject, Node world)
    {
        var fromScreen = world.ScreenTransform.Invert();
        return focusedObject.Descendants().Prepend(focusedObject)
            .Where(node => node.IsLive && node.Size != Vector2.Zero)
            .Select(node => fromScreen.MapRect(node.ScreenBounds))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
    }
}
