using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>The profile screen, as the server's answers reach it.</summary>
public interface IProfileScreen : IVipAware
{
    void PlayerStatsResponse(ParamObject answer);

    void SetGeneralData(ParamObject answer);
}
