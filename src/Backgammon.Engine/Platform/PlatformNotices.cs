namespace Backgammon.Engine.Platform;

/// <summary>Carries what the platform has to tell the player to the game, which words it and shows it as a toast.</summary>
public sealed class PlatformNotices
{
    public event Action<PlatformNotice>? Raised;

    public void Raise(PlatformNotice notice) => Raised?.Invoke(notice);
}
