using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>Shows its children only if the tutorial video was on offer when the screen was built.</summary>
public sealed class TutorialButtonActivator : Node
{
    public TutorialButtonActivator() => Active = Statics.VideoTutorialActive;
}
