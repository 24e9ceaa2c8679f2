using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>Takes the answer to the purchase of an avatar.</summary>
public interface IAvatarShop
{
    void PurchaseResponse(ParamObject answer);
}
