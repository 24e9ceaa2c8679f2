/*
 * Runs the countdown to the match; GameStarted, set first, makes OnUserLeft ignore departures from
 * then on.
 */
using Backgammon.Engine.Core;
using Backgammon.Protocol.Tables;

namespace Backgammon.Client.Lobby.FriendTables;

public sealed partial class FriendGame
{
    private readonly FriendMatchCountdown _startCountdown = new();
    private Lifetime? _countdown;

    public bool IsCountdownShown => _startCountdown.Active;

    public string CountdownText => _startCountdown.Shown;

    /// <summary>The server has made the match: the countdown runs, and the match opens.</summary>
    public void OpenGamePlayScene()
    {
        GameStarted = true;
        _waiting.Hide();
        // The fee is passed as a function, so it is read when called, and EntranceValue stands in
        // if Room is null by then.
        _startCountdown.Run(
            Lifetime.Restart(ref _countdown), () => Room?.Variables.GetInt(FriendMatchKeys.EntranceFee) ?? EntranceValue, _analytics).Forget();
    }
}
