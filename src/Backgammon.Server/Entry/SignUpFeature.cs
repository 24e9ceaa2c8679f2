using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Entry;

/// <summary>Creates accounts, and hands old ones back to whoever has their code or the device that owns them.</summary>
public sealed class SignUpFeature(Accounts accounts, Credentials credentials, Ledger ledger, Database database, ServerSettings settings)
    : IFeature
{
    public void Register(Handlers handlers)
    {
        handlers.Command(AccountCommands.SignUpReload, SignUp, zone: Zone.Coordinator);
        handlers.Command(AccountCommands.SignUpSubmit, SignUp, zone: Zone.Coordinator);
    }

    private void SignUp(Request request)
    {
        var answer = request.Session.IsAdmitted ? Answer(request.Params) : null;
        request.Session.Send(AccountCommands.SignUpSubmit, new(answer ?? []) { [SignUpKeys.Success] = answer is not null });
    }

    private ParamObject? Answer(ParamObject request)
    {
        var deviceId = request.GetText(SignUpKeys.DeviceId);
        if (!request.GetBool(SignUpKeys.ReloadAccount))
            return Create(deviceId);

        var id = request.GetInt(SignUpKeys.Id);
        if (request.GetString(SignUpKeys.OldPassword) is { } code)
            return Recover(id, code.Trim().ToUpperInvariant(), deviceId);

        var owned = credentials.OwnedBy(deviceId);
        if (id == 0)
            return new() { [SignUpKeys.YourAccounts] = new ParamObjectArray(owned.Select(ToRow)) };
        return owned.Any(account => account.Id == id) ? HandOver(id, credentials.Issue(id, deviceId)) : null;
    }

    private ParamObject Create(string deviceId)
    {
        var (id, password) = (0, "");
        database.Transaction(() =>
        {
            id = accounts.Create();
            password = credentials.Issue(id, deviceId);
            ledger.TryBook(id, settings.Rewards.StartingCoins, "sign-up");
        });
        return HandOver(id, password);
    }

    private ParamObject? Recover(int id, string password, string deviceId)
    {
        if (!credentials.Verify(id, password))
            return null;
        credentials.MoveTo(id, deviceId);
        return HandOver(id, password);
    }

    private ParamObject HandOver(int id, string password)
    {
        var account = accounts.Get(id);
        return new()
        {
            [SignUpKeys.Id] = id.ToString(CultureInfo.InvariantCulture),
            [SignUpKeys.Password] = password,
            [SignUpKeys.Name] = account.Name,
            [SignUpKeys.ShouldChangeName] = account.ShouldChangeName,
        };
    }

    private static ParamObject ToRow(Account account) => new()
    {
        [SignUpKeys.Id] = account.Id,
        [SignUpKeys.Name] = account.Name,
        [SignUpKeys.Level] = account.Level,
        [SignUpKeys.AvatarCode] = account.AvatarCode,
    };
}
