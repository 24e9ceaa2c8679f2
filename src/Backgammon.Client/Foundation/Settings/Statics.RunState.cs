using Backgammon.Client.Foundation.Catalogues;

namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    /// <summary>The real time, in seconds since start-up, at which <see cref="ServerTimeMilliSec"/> arrived.</summary>
    public static double StartTime { get => Get<double>(); set => Set(value); }

    /// <summary>The server's time at login, in Unix milliseconds.</summary>
    public static long ServerTimeMilliSec { get => Get<long>(); set => Set(value); }

    public static string ServerTime { get => Get("yyyy/MM/dd HH:mm:ss"); set => Set(value); }
    public static string? ServerDetails { get => Get<string?>(); set => Set(value); }
    public static GameMode GameMode { get => Get<GameMode>(); set => Set(value); }
    public static LeagueType LastSelectedLeague { get => Get<LeagueType>(); set => Set(value); }
    public static bool EnableSpecialGamePlay { get => Get<bool>(); set => Set(value); }
    public static float TimeForCancelFindMatch { get => Get(2f); set => Set(value); }
    public static bool IsPushServiceInitialized { get => Get<bool>(); set => Set(value); }
    public static int PaymentType { get => Get<int>(); set => Set(value); }

    // Fixed values that no screen reads; they are kept beside the rest of the store.
    public static int WinRoundCount => 1;
    public static int TrickWinCount => 7;
    public static float GameDuration { get => Get(15f); set => Set(value); }
    public static float ZarnikTimeOutDuration { get => Get(35f); set => Set(value); }

    /// <summary>Whether the older friend list has been set up since the last zone join.</summary>
    public static bool IsInitialized { get => Get<bool>(); set => Set(value); }

    /// <summary>The chat message for which each player was reported in this run, by player id.</summary>
    public static Dictionary<int, string> ReportedPlayer => State.ReportedPlayer;
}
