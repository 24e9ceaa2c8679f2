using Backgammon.Protocol.Catalogues;

namespace Backgammon.Protocol.Store;

/// <summary>Keys of the answer to a watched video.</summary>
public static class AdRewardKeys
{
    public const string PlayerCoin = PurchaseKeys.PlayerCoin;
    public const string AddedCoin = "addedCoin";
    public const string DatabaseError = "databaseError";
    public const string GenericError = "genericError";
}
