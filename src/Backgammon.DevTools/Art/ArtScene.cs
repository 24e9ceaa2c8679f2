using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;

namespace Backgammon.DevTools.Art;

/// <summary>Shows all the game's pictures at a large size.</summary>
public sealed class ArtScene : Scene
{
    protected override Node Build() => new ContactSheet();
}
