namespace Backgammon.Protocol.Account;

/// <summary>The "status" of the "$getServer" answer.</summary>
public enum ServerStatus
{
    NeedSoftUpdate = -1,
    NeedHardUpdate = -2,
    ClientIsUpToDate = -3,
    UnderMaintenance = -4,
    AllServersAreFull = -5,
}
