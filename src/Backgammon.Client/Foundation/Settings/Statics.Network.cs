/*
 * Holds the connection and chat settings as static properties over the running app's store. Each
 * accessor passes its own property name as the key, through the caller-name argument of Get and
 * Set, so a value is found again only under the property that stored it. A read gives the value
 * last set, or else the default written in the getter. No value is checked before it is stored.
 */
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    public static int PingDelay { get => Get(5); set => Set(value); }
    public static int PingDoneDuration { get => Get(5); set => Set(value); }
    public static int NumberOfFailedPingAttempts { get => Get(4); set => Set(value); }
    public static int MinBadPingTime { get => Get(1000); set => Set(value); }
    public static int SendEmptyRequestTime { get => Get(10); set => Set(value); }
    public static int TimeoutRetryToConnect { get => Get(10); set => Set(value); }
    public static int TimeoutReadyToStart { get => Get(45); set => Set(value); }

    public static string CoordinatorLink { get => Get("http://127.0.0.1:9933/coordinator.json"); set => Set(value); }
    public static string DomainToCheckInternetConnection { get => Get("https://example.com/"); set => Set(value); }
    /// <summary>
    /// Null until set. A null that is set is stored too, and a read then finds that entry.
    /// </summary>
    public static string? MarketUrl { get => Get<string?>(); set => Set(value); }
    public static string? SupportLink { get => Get<string?>(); set => Set(value); }
    public static string? TelegramLink { get => Get<string?>(); set => Set(value); }
    public static string? TelegramSupportLink { get => Get<string?>(); set => Set(value); }

    public static string? ChatPlatform { get => Get<string?>(); set => Set(value); }
    public static string? ChatSocketIp { get => Get<string?>(); set => Set(value); }
    public static string? ChatSocketPort { get => Get<string?>(); set => Set(value); }
    public static string? ChatSocketToken { get => Get<string?>(); set => Set(value); }
    /// <summary>
    /// Empty until set, so a reader can loop over it at once. A read hands out the stored array
    /// itself, so a change to its elements shows to later readers.
    /// </summary>
    public static string[] ChatRoomsNames { get => Get(Array.Empty<string>()); set => Set(value); }
    public static Room? ServerChatRoom { get => Get<Room?>(); set => Set(value); }
    public static string? ChatRoomName { get => Get<string?>(); set => Set(value); }
    /// <summary>
    /// Zero until set, as no default is given.
    /// </summary>
    public static float ChatCoolDownTimer { get => Get<float>(); set => Set(value); }
    public static int MaxChatMessage { get => Get<int>(); set => Set(value); }
    public static Room? FriendRoom { get => Get<Room?>(); set => Set(value); }
    public static Room? MainFriendRoom { get => Get<Room?>(); set => Set(value); }
}
