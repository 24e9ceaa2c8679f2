using Backgammon.Engine.Localization;

namespace Backgammon.Client.Match.Panels;

/// <summary>An overlay that makes the player wait, with a line of text and a countdown if wanted.</summary>
public interface IWaitingPanelView
{
    void Show(Text? text = null);

    /// <summary>A running countdown goes on.</summary>
    void Hide();

    void StartTimer(int duration);

    /// <summary>The overlay stays up.</summary>
    void StopTimer();
}
