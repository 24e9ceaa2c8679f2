using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>The menu's top bar, as the server's answers reach it.</summary>
public interface ITopBar
{
    void ChangePlayerNameAndAvatar(ParamObject answer);

    void ChangePlayerFlag(ParamObject answer);

    void ChangeNameAgain(ParamObject answer);

    void OpenNotEnoughCoinDialog();

    void ChangeCoin(int coin);
}
