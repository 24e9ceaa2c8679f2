namespace Backgammon.Client.Match.Panels;

/// <summary>Tells the player that the match won't take place.</summary>
public interface IGameCancelNotice
{
    void Show();
}
