namespace Backgammon.Client.Shell;

/// <summary>A back button on the screen.</summary>
public interface IBackButtonView
{
    event Action? ButtonPressed;
}
