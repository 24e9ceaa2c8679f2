namespace Backgammon.Protocol.Profile;

/// <summary>Keys of the profile's answers, and the values of their status.</summary>
public static class ProfileKeys
{
    public const string PlayerStats = "playerStats";
    public const string Status = "status";
    public const string Done = "done";
    public const string Error = "error";
    public const string NotEnoughCoin = "notEnoughCoin";

    /// <summary>Marks a new name that does not count as a paid change.</summary>
    public const string TempHandleForceLeaveGame = "TempHandleForceLeaveGame";
}
