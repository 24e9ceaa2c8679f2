namespace Backgammon.Protocol.Store;

/// <summary>The moment at which a client asks for an offer.</summary>
public enum CallSituation
{
    Normal = 0,
    NoCoinLeague1 = 1,
    NoCoinLeague2 = 2,
    NoCoinLeague3 = 3,
}
