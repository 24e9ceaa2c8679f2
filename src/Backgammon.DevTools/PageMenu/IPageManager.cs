namespace Backgammon.DevTools.PageMenu;

/// <summary>What one page may ask of the page switcher.</summary>
public interface IPageManager
{
    void ShowMatchMaking();
}
