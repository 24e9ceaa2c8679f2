namespace Backgammon.Protocol.Profile;

/// <summary>Extension commands that read and change the player's profile.</summary>
public static class ProfileCommands
{
    public const string GetProfileStats = "getProfileStats";
    public const string ChangeFlag = "changeFlag";
    public const string ChangeNameAgain = "changeNameAgain";
    public const string ChangeNameAndAvatar = "changeNameAndAvatar";
    public const string NameAndAvatarChanged = "nameAndAvatarChanged";
}
