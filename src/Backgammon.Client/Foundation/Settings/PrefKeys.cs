namespace Backgammon.Client.Foundation.Settings;

/// <summary>Keys of the preferences that more than one feature uses. Switches and flags are stored as 0 or 1.</summary>
public static class PrefKeys
{
    public const string MusicToggle = "music_Toggle";
    public const string SfxToggle = "sfx_Toggle";
    public const string LocalNotifToggle = "local_Notif_Toggle";
    public const string SessionCount = "sessionCount";
    public const string AnnouncementId = "announcementId";
    public const string ClientDataVersion = "clientDataVersion";
    public const string IsNewUser = "isNewUser";
    public const string Name = "name";
    public const string ShouldChangeName = "shouldChangeName";
    public const string IsOfflineGame = "IsOfflineGame";
    public const string GameLogId = "gameLogId";
    public const string TutorialsCompleted = "TutorialsCompleted";
    public const string ShowTutorials = "ShowTutorials";
    public const string TutorialWatched = "TutorialWatched";
    public const string TutorialWatchedMoreThan1Min = "TutorialWatchedMoreThan1Min";
    public const string NewUsersOfferAllow = "newUsersOfferAllow";
    public const string PlayerLanguageCode = "playerLanguageCode";
    public const string ServerLanguageCode = "serverLanguageCode";

    /// <summary>Keys of the keep-alive.</summary>
    public static class Ping
    {
        /// <summary>UTC ticks, as decimal text.</summary>
        public const string LastPingTime = "LastPingTime";
    }
}
