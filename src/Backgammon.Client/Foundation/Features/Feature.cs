using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>A part of a screen that is shown only where the store allows such content.</summary>
public class Feature(Node target)
{
    protected Node Target => target;

    public virtual bool IsActive() => Statics.ActiveMarketSensitiveContent;

    public virtual void Enable() => target.Active = true;

    public virtual void Disable() => target.Active = false;
}
