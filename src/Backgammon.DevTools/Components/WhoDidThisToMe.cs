using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.DevTools.Components;

/// <summary>Tells the log when it is enabled, disabled or destroyed, each when its switch is on.</summary>
public sealed class WhoDidThisToMe : Node
{
    public bool LogsEnable { get; init; } = true;

    public bool LogsDisable { get; init; } = true;

    public bool LogsDestroy { get; init; } = true;

    protected override void OnEnable()
    {
        if (LogsEnable)
            Log.Info($"I got enabled: {this}");
    }

    protected override void OnDisable()
    {
        if (LogsDisable)
            Log.Info($"I got disabled: {this}");
    }

    protected override void OnDestroy()
    {
        if (LogsDestroy)
            Log.Info($"Some oskol destroyed me!: {this}");
    }
}
