/*
 * Adds a HudView to the HUD layer when the starter reports the chosen orientation, and listens for
 * that only within the given lifetime.
 */
using Backgammon.Client.Match.State;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Match.Hud;

/// <summary>Makes the HUD once the match may be shown.</summary>
public sealed class HudSpawner
{
    private readonly GameLayers _layers;

    public HudSpawner(IGameStarter starter, GameLayers layers, Lifetime lifetime)
    {
        _layers = layers;
        lifetime.Listen(h => starter.ChosenOrientation += h, h => starter.ChosenOrientation -= h, SetupHud);
    }

    public void SetupHud() => _layers.Hud.Add(_layers.Hud.App.Create<HudView>());
}
