namespace Backgammon.Protocol.Profile;

/// <summary>What a new name costs. The client shows the price and the server charges it.</summary>
public static class NamePrice
{
    private const int Step = 1000;

    public static int After(int changeNameCount) => changeNameCount * Step;
}
