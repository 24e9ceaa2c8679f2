namespace Backgammon.Engine.Platform;

/// <summary>The system's web browser. Game code reaches it only through <see cref="WebGate"/>.</summary>
public interface IBrowser
{
    /// <summary>False when no browser could be started.</summary>
    bool Open(Uri address);
}
