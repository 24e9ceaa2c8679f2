namespace Backgammon.Protocol.Friends;

/// <summary>What the server tells of each buddy. His id is his name, and his device is never told.</summary>
public static class PlayerBuddyVariablesName
{
    public const string Name = "$Name";
    public const string Level = "$Level";
    public const string AvatarCode = "$AvatarCode";
    public const string IsVIP = "$IsVIP";
    public const string Score = "$Score";
}
