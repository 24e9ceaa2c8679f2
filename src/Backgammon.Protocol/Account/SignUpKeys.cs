namespace Backgammon.Protocol.Account;

/// <summary>Keys of the sign-up request, of its answer and of the rows of previous accounts.</summary>
public static class SignUpKeys
{
    public const string Market = "market";
    public const string ReloadAccount = "reloadAccount";
    public const string DeviceId = "deviceId";
    public const string Id = "id";
    public const string OldPassword = "oldPassword";

    public const string Success = "success";
    public const string Password = "password";
    public const string Name = "name";
    public const string ShouldChangeName = "shouldChangeName";
    public const string YourAccounts = "yourAccounts";

    public const string AvatarCode = "avatarCode";
    public const string Level = "level";
}
