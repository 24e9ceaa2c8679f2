namespace Backgammon.Client.Foundation.Controls;

/// <summary>Pulses the brightness of a shine.</summary>
public sealed class UIShinyBrightnessTween(ShinyEffect shinyEffect, float duration)
    : PulseTween(() => shinyEffect.Brightness, brightness => shinyEffect.Brightness = brightness, duration);
