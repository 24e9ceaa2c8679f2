using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;
using Backgammon.Server.Storage;

namespace Backgammon.Server.Entry;

/// <summary>
/// Creates accounts, a few at a time for each device and connection, and hands old ones back to whoever has their code or the
/// device that owns them. Passwords are hashed off the loop, and the connection waits for its answer.
/// </summary>
public sealed class SignUpFeature(
    Accounts accounts,
    Credentials credentials,
    LoginThrottle throttle,
    SlowWork slowWork,
    Ledger ledger,
    Database database,
    Scheduler scheduler,
    ServerSettings settings,
    ServerLog log) : IFeature
{
    private static readonly TimeSpan ForgetPeriod = TimeSpan.FromHours(1);

    private static readonly TimeSpan ServerWindow = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, RecentEvents> _signUpsByDevice = [];

    // A client that opens a fresh connection for every few accounts passes the bounds of each, but not this one.
    private readonly RecentEvents _signUps = new(ServerWindow);

    private TimeSpan Window => TimeSpan.FromHours(settings.Limits.SignUpHours);

    /// <summary>The devices whose sign-ups are counted.</summary>
    internal int DevicesCounted => _signUpsByDevice.Count;

    public void Register(Handlers handlers)
    {
        handlers.Command(AccountCommands.SignUpReload, SignUp, zone: Zone.Coordinator);
        handlers.Command(AccountCommands.SignUpSubmit, SignUp, zone: Zone.Coordinator);
        scheduler.Every(ForgetPeriod, ForgetQuietDevices);
    }

    private static void Reply(Session session, ParamObject? answer) =>
        session.Send(AccountCommands.SignUpSubmit, new(answer ?? []) { [SignUpKeys.Success] = answer is not null });

    private void SignUp(Request request)
    {
        var (session, parameters) = (request.Session, request.Params);
        var deviceId = parameters.GetText(SignUpKeys.DeviceId);
        var id = parameters.GetInt(SignUpKeys.Id);
        if (!session.IsAdmitted)
            Reply(session, null);
        else if (!parameters.GetBool(SignUpKeys.ReloadAccount))
            Create(session, deviceId);
        else if (parameters.GetString(SignUpKeys.OldPassword) is { } code)
            Recover(session, id, code.Trim().ToUpperInvariant(), deviceId);
        else if (id == 0)
            Reply(session, new() { [SignUpKeys.YourAccounts] = new ParamObjectArray(credentials.OwnedBy(deviceId).Select(ToRow)) });
        else if (credentials.OwnedBy(deviceId).Any(account => account.Id == id))
            Hash(session, secret => Reply(session, HandOver(id, deviceId, secret)));
        else
            Reply(session, null);
    }

    private void Create(Session session, string deviceId)
    {
        var now = scheduler.Uptime;
        session.SignUps ??= new RecentEvents(Window);

        // A device is remembered only once it has an account: a refused one, with any id it likes, would be kept for nothing.
        var byDevice = _signUpsByDevice.GetValueOrDefault(deviceId);
        if (session.SignUps.CountAt(now) >= settings.Limits.SignUpsPerConnection || byDevice?.CountAt(now) >= settings.Limits.SignUpsPerDevice)
        {
            log.Info($"Refused a sign-up: {session} or its device has made enough accounts lately.");
            Reply(session, null);
            return;
        }
        if (_signUps.CountAt(now) >= settings.Limits.SignUpsPerMinute)
        {
            log.Warn($"Refused a sign-up: {settings.Limits.SignUpsPerMinute} accounts have been made within a minute.");
            Reply(session, null);
            return;
        }

        session.SignUps.Add(now);
        if (byDevice is null)
            _signUpsByDevice[deviceId] = byDevice = new RecentEvents(Window);
        byDevice.Add(now);
        _signUps.Add(now);
        Hash(session, secret =>
        {
            var id = 0;
            database.Transaction(() =>
            {
                id = accounts.Create();
                credentials.Store(id, deviceId, secret);
                ledger.TryBook(id, settings.Rewards.StartingCoins, "sign-up");
            });
            Reply(session, HandOver(id, deviceId: null, secret));
        });
    }

    private void Recover(Session session, int id, string password, string deviceId) =>
        throttle.Check(session, id, password, deviceId, outcome =>
        {
            if (outcome != PasswordCheck.Right)
            {
                Reply(session, null);
                return;
            }
            credentials.MoveTo(id, deviceId);
            Reply(session, Answer(id, password));
        });

    /// <summary>Makes a new password and hashes it off the loop; the rest follows on the loop if the connection is still open.</summary>
    private void Hash(Session session, Action<Secret> then)
    {
        session.IsHolding = true;
        var secret = credentials.NewSecret();
        slowWork.Start(() => Credentials.Hashed(secret), hashed =>
        {
            session.IsHolding = false;
            if (!session.HasClosed)
                then(hashed);
        });
    }

    /// <param name="deviceId">The device to give the account to, unless it is stored already.</param>
    private ParamObject HandOver(int id, string? deviceId, Secret secret)
    {
        if (deviceId is not null)
            credentials.Store(id, deviceId, secret);
        return Answer(id, secret.Password);
    }

    private ParamObject Answer(int id, string password)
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

    private void ForgetQuietDevices()
    {
        var now = scheduler.Uptime;
        foreach (var (deviceId, _) in _signUpsByDevice.Where(entry => entry.Value.CountAt(now) == 0).ToList())
            _signUpsByDevice.Remove(deviceId);
    }

    private static ParamObject ToRow(Account account) => new()
    {
        [SignUpKeys.Id] = account.Id,
        [SignUpKeys.Name] = account.Name,
        [SignUpKeys.Level] = account.Level,
        [SignUpKeys.AvatarCode] = account.AvatarCode,
    };
}
