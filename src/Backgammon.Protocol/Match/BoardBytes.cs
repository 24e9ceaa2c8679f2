namespace Backgammon.Protocol.Match;

/// <summary>A board as the server sends it: one signed byte a slot. A list of numbers reads back as the same counts.</summary>
public static class BoardBytes
{
    public static byte[] Pack(IEnumerable<int> board) => [.. board.Select(count => unchecked((byte)(sbyte)count))];
}
