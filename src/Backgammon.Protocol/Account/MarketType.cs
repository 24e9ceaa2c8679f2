namespace Backgammon.Protocol.Account;

/// <summary>The store that a build is sold in. Some requests carry its number and some its name.</summary>
public enum MarketType
{
    GooglePlay = 0,
    Cafebazaar = 1,
    Myket = 3,
}
