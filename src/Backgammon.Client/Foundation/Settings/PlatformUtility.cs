namespace Backgammon.Client.Foundation.Settings;

/// <summary>The platform's number, as the servers know it.</summary>
public static class PlatformUtility
{
    public static int Get() => 0;
}
