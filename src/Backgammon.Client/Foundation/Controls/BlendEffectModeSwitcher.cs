using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Gives an effect one blend mode while this node is enabled and another while it is not.</summary>
public sealed class BlendEffectModeSwitcher(
    BlendModeEffect blendModeEffect,
    SKBlendMode enableBlendMode = SKBlendMode.Screen,
    SKBlendMode disableBlendMode = SKBlendMode.Difference) : Node
{
    protected override void OnEnable() => blendModeEffect.BlendMode = enableBlendMode;

    protected override void OnDisable() => blendModeEffect.BlendMode = disableBlendMode;
}
