using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>A question with two answers. It stays up until whoever asked hides it.</summary>
public interface IAcceptPanelView
{
    event Action? AcceptButtonClicked;
    event Action? CancelButtonClicked;

    void Accept();

    void Cancel();

    void Hide();

    void UpdateUi(Text message);
}
