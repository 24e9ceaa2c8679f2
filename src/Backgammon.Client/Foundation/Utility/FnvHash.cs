namespace Backgammon.Client.Foundation.Utility;

/// <summary>The 32-bit FNV-1a hash of the bytes combined so far.</summary>
public struct FnvHash
{
    public const int Offset = unchecked((int)0x811C9DC5);
    public const int Prime = 16777619;

    public int HashCode { get; private set; }

    public static FnvHash Create() => new() { HashCode = Offset };

    public void Combine(byte data) => HashCode = unchecked((HashCode ^ data) * Prime);

    /// <summary>Combines the four bytes, lowest first.</summary>
    public void Combine(int data)
    {
        for (var shift = 0; shift < 32; shift += 8)
            Combine(unchecked((byte)(data >> shift)));
    }
}
