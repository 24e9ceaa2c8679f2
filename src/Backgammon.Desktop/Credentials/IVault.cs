namespace Backgammon.Desktop.Credentials;

/// <summary>One protected block of bytes.</summary>
public interface IVault
{
    /// <summary>Null when nothing is stored.</summary>
    byte[]? Read();

    void Write(byte[] content);
}
