/*
 * Lists the onboarding steps that AnalyticsManager reports. A member's name is data: it is sent as
 * the event name and, behind a prefix, serves as the key that marks the step as reported. Renaming
 * one therefore changes the event and makes existing installations report the step afresh.
 */
namespace Backgammon.Client.Foundation.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The steps of the funnel, spelt as the services know them.</summary>
    public enum UserOnBoarding
    {
        first_Open_Loading,
        first_Loading_Coordinator,
        first_Loading_Getserver,
        first_Loading_SignUp,
        first_Loading_JoiningMainZone,
        first_loading_completed,
        new_account_or_x_clicked,
        previousAccount_Selected,
        Agreement_Shown,
        Agreement_Accepted,
        Agreement_Rejected,
        first_Open_MainMenu,
        tutorial_video_started,
        tutorial_video_played_more_than_1min,
        tutorial_video_closed,
        tutorial_video_finished,
        lets_go_shown,
        lets_go_clicked,
        first_match_making_started,
        first_match_making_completed,
        Left_The_Game,
        first_end_game_dialog_shown,
        continue_button_clicked,
        player_fisrt_dice,
        player_first_move,
        Player_First_Timeout,
        player_5th_turn_completed,
        player_first_checker_borne_off,
        player_first_checker_borne_off_ViaHint,
        avatar_and_name_box_shown,
        select_button_clicked,
        invitation_code_box_shown,
        invitation_box_cancel_or_x_clicked,
        invitation_send_clicked,
        /// <summary>
        /// The three online steps must stay adjacent and in this order, because GameStarted adds
        /// the number of matches played to the first.
        /// </summary>
        first_online_game_started,
        second_online_game_started,
        third_online_game_started,
        /// <summary>
        /// The same holds for the offline steps: first_offline_game_started + 2 has to be
        /// third_offline_game_started.
        /// </summary>
        first_offline_game_started,
        second_offline_game_started,
        third_offline_game_started,
    }
}
