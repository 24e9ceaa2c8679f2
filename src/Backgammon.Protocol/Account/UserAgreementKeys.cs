namespace Backgammon.Protocol.Account;

/// <summary>Keys of the static-data record's "userAgreement" object.</summary>
public static class UserAgreementKeys
{
    public const string Title = "Title";
    public const string Description = "Description";
}
