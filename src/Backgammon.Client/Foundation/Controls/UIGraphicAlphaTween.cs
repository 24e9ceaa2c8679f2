using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Controls;

/// <summary>Pulses a node between its opacity and transparent.</summary>
public sealed class UIGraphicAlphaTween(Node graphic, float duration)
    : PulseTween(() => graphic.Alpha, alpha => graphic.Alpha = alpha, duration);
