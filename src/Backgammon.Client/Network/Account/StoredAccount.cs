using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Network.Account;

/// <summary>The id and password that this profile logs in with. They belong to one server: no other sees or erases them.</summary>
public sealed class StoredAccount(ICredentialStore credentials, ServerConfig config)
{
    public string? Id => credentials.Get(IdKey);

    public string? Password => credentials.Get(PasswordKey);

    /// <summary>The id on the normal server, whatever the server switches say.</summary>
    public string? NormalServerId => credentials.Get(AtHome("id"));

    public bool Exists => !string.IsNullOrEmpty(Id) && !string.IsNullOrEmpty(Password);

    private string IdKey => AtHome(config.IsNormalServer ? "id" : "idTest");

    private string PasswordKey => AtHome(config.IsNormalServer ? "password" : "passwordTest");

    public void Store(string id, string password)
    {
        credentials.Set(IdKey, id);
        credentials.Set(PasswordKey, password);
    }

    public void Erase()
    {
        credentials.Delete(IdKey);
        credentials.Delete(PasswordKey);
    }

    // Keyed by server as well: another server would refuse this account, and its login error would erase it.
    private string AtHome(string key) => $"{key}@{config.Home}";
}
