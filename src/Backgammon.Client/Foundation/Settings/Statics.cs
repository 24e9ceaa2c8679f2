using System.Runtime.CompilerServices;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Foundation.Settings;

/// <summary>The running app's settings and run state. Every run starts from the defaults; the server's answers overwrite them.</summary>
public static partial class Statics
{
    public const int ClientVersion = 27;

    private const string AlphabetPrefix = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public enum Languages
    {
        English,
        Persian,
    }

    private static Store State => GameApp.Current.Local<Store>();
    private static double RealSeconds => GameApp.Current.Clock.RealTime.TotalSeconds;

    /// <summary>Starts the server clock from the time that the server has just sent.</summary>
    public static void SetServerClock(long unixMilliseconds) => (ServerTimeMilliSec, StartTime) = (unixMilliseconds, RealSeconds);

    /// <summary>The server's time at login plus the whole seconds since. The device's clock plays no part.</summary>
    public static long ServerNowMilliSec() => ServerTimeMilliSec + 1000 * (long)Math.Floor(Math.Round(RealSeconds - StartTime, 6));

    public static long ServerNowSeconds() => ServerNowMilliSec() / 1000;

    /// <summary>An unknown code gives the first avatar.</summary>
    public static IPicture GetAvatar(int avatarCode)
    {
        var avatars = GameApp.Current.Get<AvatarData>();
        var type = (AvatarType)avatarCode;
        State.LastAvatar = avatars.ContainsKey(type) ? avatars.Item(type) : avatars.AvatarItemData[0];
        return State.LastAvatar.Sprite;
    }

    /// <summary>The bot dresses up when the avatar looked up last is any but the first.</summary>
    public static IPicture GetBotAvatar()
    {
        var avatars = GameApp.Current.Get<AvatarData>();
        return State.LastAvatar is { AvatarType: not AvatarType.Avatar0 } ? avatars.LuxuryBotAvatar : avatars.DefaultBotAvatar;
    }

    public static string GetInvitationCode(PlayerProfile playerProfile)
    {
        var prefix = playerProfile.InvitePrefix;
        var letter = AlphabetPrefix[prefix >= 0 && prefix < AlphabetPrefix.Length ? prefix : 0];
        return FormattableString.Invariant($"{letter}{playerProfile.PlayerId}");
    }

    private static T Get<T>(T initial = default!, [CallerMemberName] string name = "") =>
        State.Changed.TryGetValue(name, out var value) ? (T)value! : initial;

    private static void Set<T>(T value, [CallerMemberName] string name = "") => State.Changed[name] = value;

    private sealed class Store
    {
        public Dictionary<string, object?> Changed { get; } = [];
        public Dictionary<int, string> ReportedPlayer { get; } = [];
        public Dictionary<string, bool> BoolFlags { get; } = [];
        public AvatarItem? LastAvatar { get; set; }
    }
}
