/*
 * Asks the server at each call and keeps no copy of the language.
 */
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Requests;

/// <inheritdoc cref="ILanguageApi"/>
public sealed class LanguageApi(IExtensionRest rest) : ILanguageApi
{
    /// <summary>
    /// The answer must be a quoted JSON string; bare text would throw a JsonException.
    /// </summary>
    public Task<string> GetLanguage() => rest.Ask<string>(LanguageCommands.ExtCmd, LanguageCommands.GetLanguageCmd);

    public Task<SetLanguageResponse> SetLanguage(string langCode) =>
        rest.Ask<SetLanguageResponse>(LanguageCommands.ExtCmd, LanguageCommands.SetLanguageCmd, langCode);
}
