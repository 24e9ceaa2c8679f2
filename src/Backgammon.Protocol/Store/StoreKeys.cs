namespace Backgammon.Protocol.Store;

/// <summary>Keys of the shop's requests.</summary>
public static class StoreKeys
{
    public const string PackId = "packId";
    public const string OperationType = "OperationType";

    /// <summary>The <see cref="OperationType"/> that asks for the limited-time offers.</summary>
    public const string GetOffersDate = "GetOffersDate";
}
