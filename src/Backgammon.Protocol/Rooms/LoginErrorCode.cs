namespace Backgammon.Protocol.Rooms;

/// <summary>Why a login was refused.</summary>
public enum LoginErrorCode : short
{
    ClientTooOld = 1,
    UnknownZone = 2,

    /// <summary>No such account, or not its password: the stored credentials are of no further use.</summary>
    BadCredentials = 3,
    Maintenance = 4,
    ServerFull = 5,

    /// <summary>Too many wrong passwords lately, for the account or on the connection: the stored credentials may still be good.</summary>
    TooManyTries = 6,
}
