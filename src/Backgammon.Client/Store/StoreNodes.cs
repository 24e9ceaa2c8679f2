using System.Numerics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store;

/// <summary>Behaviour that the store's screens share.</summary>
internal static class StoreNodes
{
    private const float PulseScale = 1.02f;

    /// <summary>Swells and shrinks a little, without end.</summary>
    public static void Pulse(this Node node, float seconds) =>
        node.ScaleTo(PulseScale, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, yoyo: true);

    /// <summary>Grows from nothing, overshooting a little.</summary>
    public static Tween PopIn(this Node node, float seconds)
    {
        node.KillTweens();
        node.Scale = Vector2.Zero;
        return node.ScaleTo(1, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Lets an app-wide node show a modal above every scene, though never above a match.</summary>
    public static void HoldOverMenus(this Node holder, Modal modal)
    {
        holder.SortOrder = Modal.Layer;
        holder.Add(modal);
        holder.App.Scenes.Loaded += scene =>
        {
            if (scene == Statics.SceneNames.GamePlay)
                modal.Close();
        };
    }
}
