/*
 * Answers requests for the balance and the language from a fresh read of the account, and saves a
 * new language code once its form has been checked.
 */
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Requests;
using Backgammon.Server.Connections;

namespace Backgammon.Server.Players;

/// <summary>Tells a player his balance and keeps his choice of language.</summary>
public sealed class PlayerFeature(Accounts accounts) : IFeature
{
    private const int MaxLanguageCodeLength = 16;

    public void Register(Handlers handlers)
    {
        handlers.Command(PlayerCommands.GetPlayerCoin, request => request.Reply(PlayerRecord.Balance(accounts.Get(request.PlayerId))));
        handlers.Json(LanguageCommands.ExtCmd, LanguageCommands.GetLanguageCmd, request => accounts.Get(request.PlayerId).LanguageCode);
        handlers.Json(LanguageCommands.ExtCmd, LanguageCommands.SetLanguageCmd, SetLanguage);
    }

    private Response SetLanguage(Request request)
    {
        var code = request.Content;
        // Takes 1 to 16 ASCII letters, digits and hyphens, so en-US passes and en_US is refused.
        // Only the form is checked, not whether such a language exists.
        if (code.Length is 0 or > MaxLanguageCodeLength || !code.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'))
            return Response.Refused("That is no language code.");
        accounts.Update(request.PlayerId, account => account with { LanguageCode = code });
        return Response.Ok;
    }
}
