namespace Backgammon.Protocol.Account;

/// <summary>Keys of a message that the server wants shown as a toast.</summary>
public static class ToastKeys
{
    public const string Message = "message";
}
