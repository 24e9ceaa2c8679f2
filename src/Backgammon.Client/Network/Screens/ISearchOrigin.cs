using Backgammon.Engine.Localization;

namespace Backgammon.Client.Network.Screens;

/// <summary>The screen from which a match search was started. It tells the player why one has failed.</summary>
public interface ISearchOrigin
{
    void ErrorToFindMatch();

    void ShowAlertDialog(Text message);
}
