using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>Takes one tab's worth of top players.</summary>
public interface ILeaderboardScreen
{
    void SetLeaderboardData(ParamObject answer);
}
