using Backgammon.Client.Network.Screens;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Network.Answers;

/// <summary>Hands a purchase's answer to the shop of its kind of item, if that shop is open.</summary>
public sealed class PurchaseItemResponseHandler(OpenScreens screens) : IResponseHandler
{
    public void SetResponseData(ParamObject data)
    {
        var type = (ItemType)data.GetInt(PurchaseKeys.ItemType);
        if (type == ItemType.CardPack)
            screens.Find<ICardPackShop>()?.PurchaseResponse(data);
        else if (type == ItemType.Avatar)
            screens.Find<IAvatarShop>()?.PurchaseResponse(data);
    }
}
