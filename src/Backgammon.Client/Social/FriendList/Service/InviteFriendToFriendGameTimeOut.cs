using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Social.FriendList.Service;

/// <summary>One running countdown for each friend invited to a four-seat table. A finished one stays listed until it is replaced.</summary>
public sealed class InviteFriendToFriendGameTimeOut(Lifetime lifetime)
{
    private readonly Dictionary<int, Lifetime> _timers = [];

    public bool IsRunning(int userId) => _timers.TryGetValue(userId, out var timer) && !timer.HasEnded;

    /// <summary>Replaces the friend's countdown with a new one of the current time-out, which calls back when it runs out.</summary>
    public void Start(int userId, Action onTimeOut)
    {
        Remove(userId);
        var timer = _timers[userId] = lifetime.Child();
        Run(timer, onTimeOut).Forget();
    }

    public void Remove(int userId)
    {
        if (_timers.Remove(userId, out var timer))
            timer.End();
    }

    private static async Task Run(Lifetime timer, Action onTimeOut)
    {
        await timer.Wait(Statics.TimeoutInviteFriendToFriendGame);
        timer.End();
        onTimeOut();
    }
}
