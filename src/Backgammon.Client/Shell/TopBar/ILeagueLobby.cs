namespace Backgammon.Client.Shell.TopBar;

/// <summary>The screen of the stake tiers, as the top bar finds it among the open screens. Leaving it leaves its chat room.</summary>
public interface ILeagueLobby
{
    bool IsFindMatchActive();
}
