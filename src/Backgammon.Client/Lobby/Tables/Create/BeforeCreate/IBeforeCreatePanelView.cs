using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.Tables.Create.BeforeCreate;

/// <summary>The form on which a table is set up.</summary>
public interface IBeforeCreatePanelView
{
    void SetActive(bool state);

    void UpdateRoundButtons(int index);

    void UpdateUi(BeforeCreateCustomGameModel model);

    void UpdateEntranceAndReward(int entrance, int reward);

    void UpdateMinLevel(int minLevel);

    void UndoOptionEffect(bool undoOption);
}
