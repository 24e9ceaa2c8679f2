using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>The screen of the older friend tables, as the server's answers reach it.</summary>
public interface IFriendGameScreen : IVipAware
{
    void HandleFriendMatchResponse(ParamObject answer);

    void OpenGamePlayScene();
}
