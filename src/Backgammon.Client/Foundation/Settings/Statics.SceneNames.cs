/*
 * Gathers the scene names as compile-time constants; an assembly that uses one holds its own copy
 * of the text and must be rebuilt when the text changes.
 */
namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    /// <summary>The names under which the scenes are loaded.</summary>
    public static class SceneNames
    {
        public const string GamePlay = "GamePlay";
        public const string FriendList = "FriendList";
        public const string MainMenu = "MainMenu";
        public const string Splash = "Splash";
        public const string Loading = "Loading";
        /// <summary>
        /// The text has a small "b", unlike the constant's name, which matters wherever case
        /// counts.
        /// </summary>
        public const string LeaderBoard = "Leaderboard";
        public const string League = "League";
        public const string Shop = "Shop";
        public const string Avatar = "Avatar";
        public const string Profile = "Profile";
        public const string ExclusiveGame = "ExclusiveGame";
        public const string Invite = "Invite";
    }
}
