using System.Numerics;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Scenes;

/// <summary>The root of one screen. It is made in a container scope of its own, and destroyed with it by the next load.</summary>
public abstract class Scene : View
{
    /// <summary>The least room the scene needs, in layout units. The window shows all of it, and more along one side.</summary>
    public virtual Vector2 DesignSize => Viewport.Landscape;
}
