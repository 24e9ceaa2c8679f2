using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>Takes the VIP fields that come with the balance.</summary>
public interface IVipManager
{
    void SetVipDataAfterPurchase(ParamObject answer);
}
