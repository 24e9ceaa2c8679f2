using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Entry;

/// <summary>
/// Checks passwords off the loop, and counts the wrong ones: past a limit, an account or a connection is refused for a while without
/// a check, so that guessing costs the guesser and nobody else.
/// </summary>
public sealed class LoginThrottle(Credentials credentials, SlowWork slowWork, Scheduler scheduler, ServerSettings settings)
{
    private readonly Dictionary<int, RecentEvents> _failedByAccount = [];
    private readonly Dictionary<int, int> _checking = [];

    private LimitSettings Limits => settings.Limits;

    private TimeSpan Window => TimeSpan.FromMinutes(Limits.FailedLoginMinutes);

    /// <summary>
    /// Checks a password for an account and calls back on the loop, unless the session has closed by then. The session takes no
    /// message meanwhile. The device that owns the account is not held back by the guesses of others.
    /// </summary>
    public void Check(Session session, int playerId, string password, string deviceId, Action<PasswordCheck> then)
    {
        var now = scheduler.Uptime;
        session.FailedLogins ??= new RecentEvents(Window);
        var isOwner = credentials.IsOwner(playerId, deviceId);
        if (session.FailedLogins.CountAt(now) >= Limits.FailedLoginsPerConnection
            || (!isOwner && FailuresOf(playerId, now) + _checking.GetValueOrDefault(playerId) >= Limits.FailedLoginsPerAccount))
        {
            then(PasswordCheck.TooManyTries);
            return;
        }
        if (credentials.Find(playerId, password) is not { } secret)
        {
            session.FailedLogins.Add(now);
            then(PasswordCheck.Wrong);
            return;
        }

        session.IsHolding = true;
        _checking[playerId] = _checking.GetValueOrDefault(playerId) + 1;
        slowWork.Start(() => Credentials.Matches(secret), matches =>
        {
            if ((_checking[playerId] -= 1) == 0)
                _checking.Remove(playerId);
            session.IsHolding = false;
            if (!matches)
                Fail(session, playerId, isOwner);
            if (!session.HasClosed)
                then(matches ? PasswordCheck.Right : PasswordCheck.Wrong);
        });
    }

    private int FailuresOf(int playerId, TimeSpan now)
    {
        if (!_failedByAccount.TryGetValue(playerId, out var failures))
            return 0;
        var count = failures.CountAt(now);
        if (count == 0)
            _failedByAccount.Remove(playerId);
        return count;
    }

    private void Fail(Session session, int playerId, bool isOwner)
    {
        var now = scheduler.Uptime;
        session.FailedLogins!.Add(now);
        if (isOwner)
            return;
        if (!_failedByAccount.TryGetValue(playerId, out var failures))
            _failedByAccount[playerId] = failures = new RecentEvents(Window);
        failures.Add(now);
    }
}
