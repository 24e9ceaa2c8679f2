/*
 * Handles two commands that change how a player appears. The first sets the name only while the
 * account still has its made-up one, and the avatar only if the inventory grants it. The second
 * works at any time and charges a price that depends on how many paid renames came before.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Server.Connections;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Players;

/// <summary>Gives a player his first name for free and later ones for coins, and lets him wear an avatar that is his.</summary>
public sealed class NameFeature(Accounts accounts, Inventory inventory, Ledger ledger, Database database) : IFeature
{
    public void Register(Handlers handlers)
    {
        handlers.Command(ProfileCommands.ChangeNameAndAvatar, ChangeNameAndAvatar);
        handlers.Command(ProfileCommands.ChangeNameAgain, request => request.Reply(ChangeNameAgain(request)));
    }

    private static string? NameIn(Request request) => PlayerNames.Clean(request.Params.GetText(PlayerKeys.Name));

    private void ChangeNameAndAvatar(Request request)
    {
        var avatar = request.Params.GetInt(PlayerKeys.AvatarCode);
        // A name that cleans to nothing leaves the old one in place, and the flag is cleared
        // either way.
        var account = accounts.Update(request.PlayerId, account => account with
        {
            Name = account.ShouldChangeName ? NameIn(request) ?? account.Name : account.Name,
            ShouldChangeName = false,
            AvatarCode = inventory.Has(account.Id, ItemType.Avatar, avatar) ? avatar : account.AvatarCode,
        });
        // Sends what was stored, which may differ from what was asked for.
        request.Session.Send(
            ProfileCommands.NameAndAvatarChanged, new() { [PlayerKeys.Name] = account.Name, [PlayerKeys.AvatarCode] = account.AvatarCode });
    }

    private ParamObject ChangeNameAgain(Request request)
    {
        if (NameIn(request) is not { } name)
            return new() { [ProfileKeys.Status] = ProfileKeys.Error };

        var isPaid = database.TryTransaction(() =>
        {
            // Read before the update below raises the count, so the price follows from earlier
            // renames.
            var price = NamePrice.After(accounts.Get(request.PlayerId).ChangeNameCount);
            accounts.Update(request.PlayerId, account => account with { Name = name, ChangeNameCount = account.ChangeNameCount + 1 });
            // A false result undoes the new name and the raised count too.
            return ledger.TryBook(request.PlayerId, -price, "rename");
        });
        // Read again, since the balance has changed after a booking and the name is the old one
        // after a refusal.
        var after = accounts.Get(request.PlayerId);
        return new()
        {
            [ProfileKeys.Status] = isPaid ? ProfileKeys.Done : ProfileKeys.NotEnoughCoin,
            [PlayerKeys.Name] = after.Name,
            [PlayerKeys.Coin] = after.Coin,
        };
    }
}
