namespace Backgammon.Client.Network.Screens;

/// <summary>A screen that looks at the VIP state again whenever the server has sent the balance.</summary>
public interface IVipAware
{
    void CheckVip();
}
