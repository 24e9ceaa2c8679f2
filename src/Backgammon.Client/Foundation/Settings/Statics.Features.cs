/*
 * Keeps the switches and limits that turn features on and shape their use, through the same Get
 * and Set helpers as the other settings. Several switches start as true, so they are on until
 * something sets them to false. BoolFlags works differently: it has no setter and hands out the
 * dictionary that State holds, so a change to its entries doesn't pass through Set.
 */
using Backgammon.Client.Foundation.Localization;

namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    public static Languages Language { get => Get(Languages.Persian); set => Set(value); }

    /// <summary>The font of the older strings, chosen when they are first filled.</summary>
    public static LegacyFont? TextFont { get => Get<LegacyFont?>(); set => Set(value); }

    public static bool IsPortraitDefaultScreenOrientation { get => Get<bool>(); set => Set(value); }
    /// <summary>
    /// Null until a group is set, so readers must allow for that; the same goes for
    /// VideoTutorialUrl.
    /// </summary>
    public static string? UserGroup { get => Get<string?>(); set => Set(value); }
    public static bool VideoTutorialActive { get => Get(true); set => Set(value); }
    public static int MaxLevelForVideoTutorial { get => Get(1); set => Set(value); }
    public static string? VideoTutorialUrl { get => Get<string?>(); set => Set(value); }
    public static bool ActiveMarketSensitiveContent { get => Get(true); set => Set(value); }
    public static bool IsFriendListActive { get => Get<bool>(); set => Set(value); }
    public static bool IsBuddyListActive { get => Get<bool>(); set => Set(value); }
    public static bool IsUserAgreementActive { get => Get<bool>(); set => Set(value); }
    /// <summary>
    /// Starts on, like AutoMoveStartAuthority, but the two are stored apart: turning one off leaves
    /// the other as it was.
    /// </summary>
    public static bool AutoMoveAuthority { get => Get(true); set => Set(value); }
    public static bool AutoMoveStartAuthority { get => Get(true); set => Set(value); }
    /// <summary>
    /// In milliseconds, so the starting value is one second.
    /// </summary>
    public static int BtnCooldownInMilliSeconds { get => Get(1000); set => Set(value); }
    public static int SyncTurnCount { get => Get(6); set => Set(value); }

    public static int MinLevelUsingFriendList { get => Get<int>(); set => Set(value); }
    public static int MinLevelUsingFriendGame { get => Get<int>(); set => Set(value); }
    public static int MinLevelUsingPublicChat { get => Get<int>(); set => Set(value); }
    public static int MinLevelJoiningTelegramChatGroup { get => Get<int>(); set => Set(value); }
    public static int MaxNumberFriendsInFriendList { get => Get<int>(); set => Set(value); }
    public static int TimeoutInviteFriendToFriendGame { get => Get(10); set => Set(value); }
    public static float InvitationTimerDurtion { get => Get<float>(); set => Set(value); }
    /// <summary>
    /// A float, so it can hold parts of a unit, unlike the whole-number
    /// TimeoutInviteFriendToFriendGame.
    /// </summary>
    public static float InviteToTableTimeOut { get => Get(5f); set => Set(value); }

    /// <summary>The server's named feature switches.</summary>
    public static Dictionary<string, bool> BoolFlags => State.BoolFlags;
}
