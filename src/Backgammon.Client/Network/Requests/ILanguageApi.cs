using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Requests;

/// <summary>The player's language, as the server keeps it.</summary>
public interface ILanguageApi
{
    Task<string> GetLanguage();

    Task<SetLanguageResponse> SetLanguage(string langCode);
}
