namespace Backgammon.Protocol.Requests;

/// <summary>What a reward can consist of.</summary>
public static class ItemIds
{
    public const string CoinItem = "coin";
    public const string VipItem = "vip";
}
