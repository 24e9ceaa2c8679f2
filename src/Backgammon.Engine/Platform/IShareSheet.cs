namespace Backgammon.Engine.Platform;

/// <summary>Hands a text, and perhaps a file, to another app.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}
