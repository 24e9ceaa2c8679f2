namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>Names the platform to the servers.</summary>
public interface IPlatformTargetService
{
    string GetPlatformTargetName();
}
