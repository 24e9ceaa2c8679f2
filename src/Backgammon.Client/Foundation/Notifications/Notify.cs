/*
 * Schedules local reminders that call the player back, and registers the device for push messages.
 * Awake hooks loss of focus and quitting, and both lead to SetNotifications, which drops the
 * pending reminders and schedules the whole set again. Start does the same once and begins the
 * push setup, unless a flag in Statics says that the setup is already done. A token that arrives
 * later goes to the credential store.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Notifications;

/// <summary>Keeps twelve reminders pending, counted from when the player last left, and sets up push messaging.</summary>
public sealed class Notify(ILocalNotifications notifications, IPushService push, ICredentialStore credentials) : Node
{
    public const string PushMessagingToken = "PushMessagingToken";

    private const string Topic = "TestTopic";
    private const string SmallIcon = "heart";

    /// <summary>
    /// Each delay runs from the moment of scheduling, not from the reminder before: the second
    /// comes one day after leaving, not a day and a half hour. Titles and messages are paired
    /// freely, so day 4 joins the second title to the first message.
    /// </summary>
    private static readonly (TimeSpan Delay, TextKey Title, TextKey Message)[] Schedule =
    [
        (TimeSpan.FromMinutes(30), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(1), Texts.Notifications.NOTIF_2_TITLE, Texts.Notifications.NOTIF_2_MESSAGE),
        (TimeSpan.FromDays(2), Texts.Notifications.NOTIF_3_TITLE, Texts.Notifications.NOTIF_3_MESSAGE),
        (TimeSpan.FromDays(4), Texts.Notifications.NOTIF_2_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(7), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_3_MESSAGE),
        (TimeSpan.FromDays(15), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(25), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(30), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(45), Texts.Notifications.NOTIF_2_TITLE, Texts.Notifications.NOTIF_2_MESSAGE),
        (TimeSpan.FromDays(60), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
        (TimeSpan.FromDays(70), Texts.Notifications.NOTIF_2_TITLE, Texts.Notifications.NOTIF_2_MESSAGE),
        (TimeSpan.FromDays(90), Texts.Notifications.NOTIF_1_TITLE, Texts.Notifications.NOTIF_1_MESSAGE),
    ];

    /// <summary>Replaces the pending reminders, in the language of the moment.</summary>
    public void SetNotifications()
    {
        // Without this, every loss of focus would add another twelve reminders to those still
        // pending.
        notifications.CancelAll();
        foreach (var (delay, title, message) in Schedule)
            notifications.Schedule(new LocalNotification(delay, Words(title), Words(message), SmallIcon, SKColors.Red));

        // Turns the key into plain words now, so a reminder already scheduled keeps its language
        // until the next call replaces it.
        static string Words(TextKey key) => LocalizationManager.GetDynamicString(key);
    }

    protected override void Awake()
    {
        notifications.RequestPermission();
        Lifetime.Listen<Action<bool>>(handler => App.FocusChanged += handler, handler => App.FocusChanged -= handler, OnFocus);

        // Closing the window is leaving too, though no loss of focus comes before it.
        Lifetime.Listen(handler => App.Quitting += handler, handler => App.Quitting -= handler, SetNotifications);
    }

    protected override void Start()
    {
        // The flag lies in Statics and so outlives this node. A later Notify that finds it set
        // leaves the reminders to the focus and quit handlers.
        if (Statics.IsPushServiceInitialized)
            return;

        // Not awaited, so the reminders below are scheduled even if push messaging turns out to be
        // unavailable.
        InitializePushService().Forget();
        SetNotifications();
    }

    private void OnFocus(bool focused)
    {
        // Gaining focus changes nothing. A player who leaves at 12:00 and again at 12:20 has the
        // first reminder moved from 12:30 to 12:50.
        if (!focused)
            SetNotifications();
    }

    private async Task InitializePushService()
    {
        // When the check fails the flag stays unset, so the Start of a later Notify tries again.
        if (!await Lifetime.Await(push.CheckDependenciesAsync()))
            return;

        // Attached before the two requests below, so a token that arrives while they run is
        // caught. Neither request is awaited, so the flag says that setup was begun, not that they
        // succeeded.
        Lifetime.Listen<Action<string>>(h => push.TokenReceived += h, h => push.TokenReceived -= h, OnTokenReceived);
        _ = push.SubscribeAsync(Topic);
        _ = push.RequestPermissionAsync();
        Statics.IsPushServiceInitialized = true;
    }

    // The token addresses this device's messages, so it is kept with the secrets rather than in the plain preferences file.
    private void OnTokenReceived(string token) => credentials.Set(PushMessagingToken, token);
}
