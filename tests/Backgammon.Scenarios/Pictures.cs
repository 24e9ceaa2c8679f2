using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios;

/// <summary>Pictures of a screen once it has settled.</summary>
internal static class Pictures
{
    extension(GameClient client)
    {
        /// <summary>Waits for what is moving to come to rest first.</summary>
        public void Photograph(string name)
        {
            client.Wait(1.2);
            client.Screenshot(name);
        }
    }
}
