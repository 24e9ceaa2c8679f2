using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Audio;

/// <summary>Moves the audio system on with every frame, after the game has set its volumes.</summary>
internal sealed class AudioDriver(AudioSystem audio) : Node
{
    protected override void LateUpdate() => audio.Advance(App.Clock.RealDeltaTime);
}
