namespace Backgammon.Client.Shell.Coins;

/// <summary>How many coins fly.</summary>
public enum ParticleAmount
{
    Low,
    Medium,
    Mass,
}
