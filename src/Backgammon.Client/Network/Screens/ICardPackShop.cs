using Backgammon.Protocol;

namespace Backgammon.Client.Network.Screens;

/// <summary>Takes the answer to the purchase of a board skin.</summary>
public interface ICardPackShop
{
    void PurchaseResponse(ParamObject answer);
}
