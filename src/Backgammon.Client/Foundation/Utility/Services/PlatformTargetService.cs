namespace Backgammon.Client.Foundation.Utility.Services;

/// <summary>The one platform name that the servers know.</summary>
public sealed class PlatformTargetService : IPlatformTargetService
{
    public string GetPlatformTargetName() => "android";
}
