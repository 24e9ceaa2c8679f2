using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>Shows its children only if the server's named switch was on when the screen was built.</summary>
public sealed class FeatureActivator : Node
{
    public FeatureActivator(string featureKey) => Active = Statics.BoolFlags.GetValueOrDefault(featureKey);
}
