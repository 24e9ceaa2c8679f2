namespace Backgammon.Protocol.Account;

/// <summary>Extension commands of start-up, sign-up and keep-alive.</summary>
public static class AccountCommands
{
    public const string GetServer = "$getServer";
    public const string SignUpReload = "$SignUp.Reload";
    public const string SignUpSubmit = "$SignUp.Submit";
    public const string JoinZoneReceiveData = "JoinZoneReceiveData";

    public const string PingRequest = "PingRequest";
    public const string PingPong = "PingPong";
    public const string NoneFunctionalRequest = "noneFunctionalRequest";
    public const string ToastMessage = "toastMessage";

    /// <summary>The answer to a request that the server doesn't know or failed on, so that nobody waits for ever.</summary>
    public const string RequestFailed = "requestFailed";
}
