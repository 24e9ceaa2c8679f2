/*
 * Numbers the outcomes that a web API envelope can carry. Only Error is set by hand; the rest
 * count up from Ok = 0, so inserting or reordering a member shifts the values after it.
 */
namespace Backgammon.Client.Network.Web;

/// <summary>The result codes of the web API.</summary>
public enum ApiResultCode
{
    Error = -1,
    /// <summary>
    /// Being 0, this is also what a ResultCode that was never set reads as.
    /// </summary>
    Ok,
    GeneralError,
    NotFound,
    TargetWebServerAccessFailed,
    InvalidVersion,
    InvalidToken,
    InvalidRefreshToken,
    InvalidPassword,
    InvalidUser,
    InvalidEmailFormat,
    EmailAlreadyTaken,
    GameTimeIsUp,
    UserNotFoundInGroup,
    PermissionNotAllowed,
    Full,
    MoreLevelNeedToJoinGroup,
    MoreScoreNeedToJoinGroup,
    YouAreNotInGroup,
    LeaderCantLeave,
    FriendlyGameAlreadyExists,
    FriendlyGameBlocked,
    RequestIsPending,
    SendMessageFailed,
    GameNotFound,
    ServerStopped,
    YouAreInAnotherGroup,
    InvalidGroupJoiningState,
}
