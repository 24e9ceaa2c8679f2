namespace Backgammon.Client.Store.Ads;

/// <summary>The screen that starts a double-score match once the server has granted one for a video.</summary>
public interface ISpecialGameplayReceiver
{
    void ReceivedSpecialGameplay();
}
