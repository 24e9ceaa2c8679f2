using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>Switches each of its features on or off, once, when the screen starts.</summary>
public sealed class FeatureEnabler(params Feature[] features) : Node
{
    protected override void Start()
    {
        foreach (var feature in features)
        {
            if (feature.IsActive())
                feature.Enable();
            else
                feature.Disable();
        }
    }
}
