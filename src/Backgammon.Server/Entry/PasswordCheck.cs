namespace Backgammon.Server.Entry;

/// <summary>What became of a password given for an account.</summary>
public enum PasswordCheck
{
    Right,
    Wrong,

    /// <summary>Not checked: the account or the connection has had too many wrong ones lately.</summary>
    TooManyTries,
}
