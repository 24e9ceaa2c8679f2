using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Store;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;

namespace Backgammon.Server.Store;

/// <summary>Puts on a board skin that the player has. The answer always names the one that he now wears.</summary>
public sealed class BoardSkinFeature(Accounts accounts, Inventory inventory) : IFeature
{
    public void Register(Handlers handlers) => handlers.Command(StoreCommands.ChangeCardPack, request =>
    {
        var code = request.Params.GetInt(PlayerKeys.CardPackCode);
        var account = inventory.Has(request.PlayerId, ItemType.CardPack, code)
            ? accounts.Update(request.PlayerId, wearer => wearer with { CardPackCode = code })
            : accounts.Get(request.PlayerId);
        request.Reply(new() { [PlayerKeys.CardPackCode] = account.CardPackCode });
    });
}
